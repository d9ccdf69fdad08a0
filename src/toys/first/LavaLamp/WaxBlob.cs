namespace Pacifolium.FirstToys;

/// <summary>One blob of wax. It warms and cools at a pace of its own, and tells the liquid's shader where it is.</summary>
public sealed class WaxBlob : Component
{
    public Body2D Body = null!;
    public Renderer Liquid = null!;
    public string Uniform = "";
    public float Radius;

    private const float Lift = 0.6f;
    private const float Wander = 0.22f;
    private const float MostStretch = 0.35f;

    private float phase;
    private float pace;
    private float stretch;

    protected override void Start() => (phase, pace) = (Rng.Range(0, MathF.Tau), Rng.Range(0.3f, 0.6f));

    protected override void PhysicsStep()
    {
        phase += pace * Time.PhysicsDelta;
        Body.AddForce(new Vector2(MathF.Cos(phase * 1.7f) * Wander, MathF.Sin(phase) * Lift));
    }

    protected override void LateFrame()
    {
        stretch = Maths.Mix(stretch, MathF.Min(MathF.Abs(Body.Velocity.Y) * 0.4f, MostStretch), Time.Delta * 3);
        Liquid.Values.Set(Uniform, new Vector4(Owner.Position.XY, (1 + stretch / 2) / Radius, 1 / (Radius * (1 + stretch))));
    }
}
