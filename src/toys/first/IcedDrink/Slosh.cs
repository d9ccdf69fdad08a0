/*
 * Treats the surface as a damped spring that is drawn towards a level set by the tilt and the
 * sideways speed of the pieces, and hands the result to the drink's shader.
 */
namespace Pacifolium.FirstToys;

/// <summary>Rocks the surface of the drink as the phone is tilted and the ice stirs it.</summary>
public sealed class Slosh : Component
{
    public Renderer Drink = null!;
    public Body2D[] Stirrers = [];

    private const float Stiffness = 40;
    private const float Damping = 2.5f;
    private const float Lean = 0.35f;
    private const float SteepestSlope = 0.45f;
    private const float Stir = 0.012f;

    private float slope;
    private float swing;

    protected override void Frame()
    {
        var level = Input.Acceleration.X * Lean;
        foreach (var body in Stirrers)
            level += body.Velocity.X * Stir;
        swing += ((level - slope) * Stiffness - swing * Damping) * Time.Delta;
        slope = Math.Clamp(slope + swing * Time.Delta, -SteepestSlope, SteepestSlope);
        // The second value grows with the swing from 0.015 and stops at 0.095.
        Drink.Values.Set("_Surface", new Vector2(slope, 0.015f + MathF.Min(MathF.Abs(swing) * 0.06f, 0.08f)));
    }
}
