namespace Pacifolium.FirstToys;

/// <summary>Lays a strand away from the creature's face, and shades it by the way it lies, so that a stroke leaves a mark.</summary>
public sealed class FurNap : Component
{
    public const int TopOrder = 300;

    public Pelo Strand = null!;

    private const float OrdersPerUnit = 30;
    private const float Untidiness = 13;

    // A brighter coat than this has no room to lighten, so it darkens when ruffled.
    private const float BrightDye = 0.8f;
    private static readonly Vector2 Crown = new(0, 1.5f);

    private Color dye;
    private Color underside;
    private float shade;
    private Vector3 rest;

    protected override void Start()
    {
        var fromCrown = Owner.Position.XY - Crown;
        var heading = (fromCrown.Normalized - Vector2.UnitY * 0.3f).Heading + Rng.Range(-Untidiness, Untidiness);
        rest = Vector2.AtAngle(heading).WithZ(0);
        (dye, shade) = (Strand.spriteRend.Color, Rng.Range(0, 0.2f));
        var brightest = MathF.Max(dye.R, MathF.Max(dye.G, dye.B));
        underside = brightest > BrightDye
            ? (dye * dye).Darker(0.28f)
            : new Color(dye.R / brightest, dye.G / brightest, dye.B / brightest).Lighter(0.5f);
        Strand.mesh.Rotation = Quaternion.Facing(rest, Vector3.Cross(Vector3.Forward, rest));
        Strand.mesh.Scaled(Rng.Range(0.85f, 1.15f));
        Strand.spriteRend.Owner.Position += (Rng.InCircle * 0.06f).WithZ(0);

        // Tips cover the roots of the next strands out.
        Strand.spriteRend.SortingOrder = TopOrder - (int)(fromCrown.Length() * OrdersPerUnit) - Rng.Range(0, 6);
        Shade();
    }

    protected override void TriggerStayed(Collider2D other) => Shade();

    private void Shade()
    {
        var ruffled = MathF.Sqrt(Maths.Clamp01((1 - Vector3.Dot(Strand.mesh.Forward, rest)) / 2));
        Strand.spriteRend.Color = Color.Mix(dye, underside, 0.08f + shade + ruffled * 0.9f);
    }
}
