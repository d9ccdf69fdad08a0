/*
 * Shows speed as blur: after the spinner has moved, its spin becomes one blur factor, which sets
 * the angle and opacity of the ghosts and the opacity of the rings.
 */
namespace Pacifolium.FirstToys;

/// <summary>Smears the spinner into rings, and raises its whirr, as it speeds up.</summary>
public sealed class SpinBlur : Component
{
    private const float SharpSpin = 4;
    private const float WidestSmear = 105;
    private const float GhostAlpha = 0.36f;

    public Spinner Spinner = null!;
    public MeshRenderer[] Ghosts = [];
    public SpriteRenderer Rings = null!;

    protected override void LateFrame()
    {
        // With a clampInerzia of 43, blur begins above 4 degrees a frame and is full at 34.4.
        var blur = Maths.Fraction(SharpSpin, Spinner.clampInerzia * 0.8f, MathF.Abs(Spinner.angoloInerzia));
        var smear = MathF.Sign(Spinner.angoloInerzia) * blur * WidestSmear;
        for (var i = 0; i < Ghosts.Length; i++)
        {
            // Four ghosts get lags of 0.25, 0.5, 0.75 and 1; the last lies farthest off and is the
            // faintest.
            var lag = (i + 1f) / Ghosts.Length;
            Ghosts[i].IsEnabled = blur > 0;
            Ghosts[i].Owner.Turned(0, 0, smear * lag);
            Ghosts[i].Color = Color.White.WithAlpha(GhostAlpha * Maths.Clamp01(blur * 4) * (1.2f - lag));
        }

        Rings.IsEnabled = blur > 0;
        Rings.Color = Color.White.WithAlpha(blur * blur);
        Spinner.myAudio.Pitch = Maths.Mix(0.6f, 1.35f, Spinner.myAudio.Volume);
    }
}
