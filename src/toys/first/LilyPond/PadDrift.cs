namespace Pacifolium.FirstToys;

/// <summary>Keeps a pad stirring on the water, and carries it off once it is too far over the edge to be picked up.</summary>
public sealed class PadDrift : Component
{
    public Body2D Body = null!;

    private const float Eddy = 0.07f;
    private const float Outflow = 1.5f;
    private static readonly Vector2 Shore = new(2.9f, 5);

    private float phase;

    protected override void Enabled() => (Body.Velocity, Body.AngularVelocity, phase) = (Vector2.Zero, 0, Rng.Range(0f, 360f));

    protected override void PhysicsStep()
    {
        var place = Body.Position;
        var isLeaving = MathF.Abs(place.X) > Shore.X || MathF.Abs(place.Y) > Shore.Y;
        Body.AddForce(isLeaving ? place.Normalized * Outflow : Vector2.AtAngle(phase + Time.Now * 40) * Eddy);
    }
}
