/*
 * Records a width for every 0.05 units that the trail's head travels, and lets the trail read them
 * back through WidthAt, which also tapers both ends.
 */
namespace Pacifolium.FirstToys;

/// <summary>Shapes its trail like a brush stroke: full where it went slowly, lean where it hurried, pointed at the ends.</summary>
public sealed class InkFlow : Component
{
    private const float SampleGap = 0.05f;
    private const float LeanSpeed = 16;
    private const float Leanest = 0.3f;
    private const float Response = 0.09f;
    private const float EntryLength = 0.3f;
    private const float ExitLength = 0.9f;
    private const float TipWidth = 0.08f;

    private readonly List<float> widths = [0.8f];
    private Vector3 last;
    private float length;

    protected override void Wake()
    {
        last = Owner.Position;
        Owner.Require<Trail>().WidthAlong = Curve.Of(WidthAt);
    }

    protected override void LateFrame()
    {
        var step = Vector3.Distance(last, Owner.Position);
        if (step == 0)
            return;
        last = Owner.Position;
        length += step;
        // At 8 units a second, half of LeanSpeed, the width aimed for is 0.65.
        var wanted = Maths.Mix(1, Leanest, step / Time.Delta / LeanSpeed);
        // A long step adds several samples, each 9 % nearer the wanted width, so the line thins by
        // distance and not by frame.
        while (widths.Count * SampleGap < length)
            widths.Add(Maths.Mix(widths[^1], wanted, Response));
    }

    private float WidthAt(float fromHead)
    {
        // Zero is the head, where the whole length has been travelled.
        var travelled = (1 - fromHead) * length;
        var entry = Maths.Fraction(0, EntryLength, travelled);
        var exit = Maths.Fraction(0, ExitLength, length - travelled);
        var taper = entry * (2 - entry) * exit * (2 - exit);
        return Maths.Mix(TipWidth, widths[Math.Clamp((int)(travelled / SampleGap), 0, widths.Count - 1)], taper);
    }
}
