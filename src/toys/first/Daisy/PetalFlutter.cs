namespace Pacifolium.FirstToys;

/// <summary>Tugs a plucked petal clear of the flower and lets the air rock it on its way down.</summary>
internal sealed class PetalFlutter : Component
{
    public Body2D Body = null!;

    private const float TugSpeed = 2.2f;
    private const float AirResistance = 2.2f;
    private const float SwayForce = 5;
    private const float SwayRate = 4;
    private const float RockSpeed = 130;

    private float phase;

    public void Tug()
    {
        Body.Velocity = Owner.Up.XY * TugSpeed + Vector2.UnitY;
        phase = Rng.Range(0, MathF.Tau);
    }

    protected override void PhysicsStep()
    {
        if (Body.GravityScale == 0)
            return;
        phase += SwayRate * Time.Delta;
        Body.Velocity += (Vector2.UnitX * MathF.Cos(phase) * SwayForce - Body.Velocity * AirResistance) * Time.Delta;
        Body.AngularVelocity = MathF.Sin(phase) * RockSpeed;
    }
}
