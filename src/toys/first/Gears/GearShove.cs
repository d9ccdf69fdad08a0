namespace Pacifolium.FirstToys;

/// <summary>A click on a driven gear pushes the crank on a little.</summary>
public sealed class GearShove : Component
{
    private const float DegreesASecond = -150;

    public Body2D Crank = null!;

    protected override void PointerPressed()
    {
        Crank.AngularVelocity = DegreesASecond;
        Crank.WakeUp();
    }
}
