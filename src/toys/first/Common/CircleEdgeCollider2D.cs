/// <summary>Keeps the object's edge collider in the shape of a closed circle.</summary>
public sealed class CircleEdgeCollider2D : Component
{
    public float Radius = 1;
    public int NumPoints = 32;

    private EdgeCollider2D EdgeCollider = null!;
    private float CurrentRadius;

    /// <summary>
    /// The owner must already have an edge collider. Points start at the top and run clockwise.
    /// </summary>
    public void CreateCircle()
    {
        // One extra point repeats the first and closes the loop: 32 sides need 33 points.
        var points = new Vector2[NumPoints + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / NumPoints);
            points[i] = new Vector2(sine, cosine) * Radius;
        }

        EdgeCollider = Owner.Require<EdgeCollider2D>();
        (EdgeCollider.Points, CurrentRadius) = (points, Radius);
    }

    protected override void Start() => CreateCircle();

    protected override void Frame()
    {
        // Picks up changes made to either public field while running; otherwise nothing is
        // rebuilt.
        if (EdgeCollider.Points.Length != NumPoints + 1 || CurrentRadius != Radius)
            CreateCircle();
    }
}
