/*
 * Sums one sine per voice in each late frame, weighted by the voice's volume and squeezed by its
 * pitch, and writes the result into the line's own points; one phase moves the whole wave along.
 */
namespace Pacifolium.FirstToys;

/// <summary>Draws the sum of some voices as a wave that runs along a line.</summary>
internal sealed class Oscilloscope : Component
{
    public List<AudioSource> Voices = [];
    public Line Trace = null!;
    public Vector2 Size;

    private const float Waves = 5;
    private const float RunRate = 9;

    private float phase;

    protected override void LateFrame()
    {
        phase = (phase + RunRate * Time.Delta) % MathF.Tau;
        var points = Trace.Points;
        for (var i = 0; i < points.Length; i++)
        {
            var along = (float)i / (points.Length - 1) - 0.5f;
            var sum = 0f;
            foreach (var voice in Voices)
                sum += voice.Volume * MathF.Sin(along * Waves * MathF.Tau * voice.Pitch + phase);
            // Tanh keeps the wave within half of Size.Y on either side, however many voices add
            // up.
            points[i] = Owner.Position + new Vector3(along * Size.X, MathF.Tanh(1.4f * sum) * Size.Y / 2, 0);
        }
    }
}
