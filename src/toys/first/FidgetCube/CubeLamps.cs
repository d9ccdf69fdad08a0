namespace Pacifolium.FirstToys;

/// <summary>Lights the lamp while the switch is on, and makes the pad's rings glow in slow breaths while it is stroked.</summary>
public sealed class CubeLamps : Component
{
    public FidgetCube Cube = null!;
    public Material Lamp = null!;
    public Material Rings = null!;

    private const float BreathSeconds = 3;
    private const float FadeRate = 6;

    private float breath;

    protected override void Frame()
    {
        Light(Lamp, Cube.interruttoreAcceso ? 1 : 0);
        breath = Cube.breatheToccato ? breath + Time.Delta / BreathSeconds : 0;
        Light(Rings, Cube.breatheToccato ? 0.7f + 0.3f * MathF.Cos(MathF.Tau * breath) : 0);
    }

    private static void Light(Material glow, float strength)
    {
        glow.EmissionStrength = Maths.Approach(glow.EmissionStrength, strength, FadeRate * Time.Delta);
        glow.Color = Color.Mix(Palette.SoftInk.Lighter(0.4f), Palette.Sun, glow.EmissionStrength);
    }
}
