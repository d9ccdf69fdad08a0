namespace Pacifolium.FirstToys;

/// <summary>One side of the jacket: its cloth and teeth curve away above the slider.</summary>
public sealed class JacketHalf : Component
{
    public const float ClosedY = 1.9f;
    public const float OpenY = -3.1f;
    public const float ToothPitch = 0.26f;

    private const float WidestGap = 1.75f;
    private const float CurveLength = 2.1f;
    private const float Gathering = 0.17f;
    private const float FlingRate = 150;

    /// <summary>1 for the right half, -1 for the left.</summary>
    public int Side;

    /// <summary>The place in the zip animation. Past the open end the half is flung out of the view.</summary>
    public float Range = Zipper.ClosedRange;
    public Mesh Cloth = null!;
    public SceneObject[] Teeth = [];

    private Vector3[] flatCloth = [];
    private float shownRange = -1;

    protected override void Wake() => flatCloth = [.. Cloth.Positions];

    protected override void LateFrame()
    {
        if (MathF.Abs(Range - shownRange) < 0.0001f)
            return;
        shownRange = Range;
        var beyond = MathF.Max(0, Range - Zipper.ClosedRange - Zipper.RangeSpan);
        Owner.LocalPosition = new(Side * FlingRate * beyond * beyond, 0, 0);

        var slider = ClosedY + (OpenY - ClosedY) * (Range - Zipper.ClosedRange) / Zipper.RangeSpan;
        for (var i = 0; i < flatCloth.Length; i++)
        {
            var point = flatCloth[i];
            Cloth.Positions[i] = point.WithX(point.X + Side * Gap(point.Y - slider) * (1 - Gathering * MathF.Abs(point.X)));
        }

        Cloth.RecalculateNormals();
        foreach (var tooth in Teeth)
        {
            var above = tooth.LocalPosition.Y - slider;
            var lean = MathF.Atan2(Gap(above + ToothPitch) - Gap(above - ToothPitch), 2 * ToothPitch) * Maths.RadiansToDegrees;
            tooth.At(tooth.LocalPosition.WithX(Side * Gap(above))).Turned(0, 0, Side > 0 ? -lean : 180 + lean);
        }
    }

    private static float Gap(float aboveSlider) =>
        aboveSlider <= 0 ? 0 : WidestGap * (1 - MathF.Exp(-MathF.Pow(aboveSlider / CurveLength, 1.5f)));
}
