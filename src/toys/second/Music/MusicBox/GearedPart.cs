namespace Pacifolium.SecondToys;

/// <summary>Turns about its own x axis in proportion as another object turns.</summary>
public sealed class GearedPart : Component
{
    public SceneObject Driver = null!;

    /// <summary>The degrees that it turns for each degree of the driver's about x, y and z.</summary>
    public Vector3 Ratio;

    private Quaternion last = Quaternion.Identity;

    protected override void LateFrame()
    {
        var turn = Quaternion.Conjugate(last) * Driver.LocalRotation;
        last = Driver.LocalRotation;

        // The steps are small, so the sine of half the angle will do for half the angle.
        var radians = 2 * Vector3.Dot(new(turn.X, turn.Y, turn.Z), Ratio) * MathF.Sign(turn.W);
        Owner.TurnLocally(new(radians * Maths.RadiansToDegrees, 0, 0));
    }
}
