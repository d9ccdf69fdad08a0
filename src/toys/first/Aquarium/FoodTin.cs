namespace Pacifolium.FirstToys;

/// <summary>Tips the tin over while it pours, keeps it above the tank, and stands it back on the rim afterwards.</summary>
public sealed class FoodTin : Component
{
    public Acquario Tank = null!;

    private const float Reach = 5.5f;
    private const float PouringAngle = 160;
    private const float PouringLift = 0.9f;
    private const float Briskness = 16;

    private float tipped;

    protected override void LateFrame()
    {
        var (emitter, box, step) = (Tank.ciboTrans, Tank.ciboScatola, Time.Delta * Briskness);
        emitter.Position = emitter.Position.WithX(Math.Clamp(emitter.Position.X, -Reach, Reach));
        tipped = Maths.Mix(tipped, Tank.isFeeding ? 1 : 0, step);
        Owner.At(0, tipped * PouringLift).Turned(0, 0, tipped * PouringAngle);
        if (!Tank.isFeeding)
            box.LocalPosition = box.LocalPosition.WithY(Maths.Mix(box.LocalPosition.Y, Acquario.BoxHeight, step));
    }
}
