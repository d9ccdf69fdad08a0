namespace Pacifolium.Kit;

public sealed partial class Shape
{
    private const int TubeSides = 10;

    /// <summary>A tube with round ends along a smooth curve, or a closed loop with none.</summary>
    public static Shape Tube(Knot[] path, float radius, int sides = 0, bool closed = false) =>
        Swept(KnotCurve.Through(path, closed), _ => radius, sides, closed);

    /// <summary>A tube whose radius passes smoothly through the given ones, spread evenly along its length.</summary>
    public static Shape Tube(Knot[] path, float[] radii, int sides = 0)
    {
        var points = KnotCurve.Through(path, fewestSteps: radii.Length > 2 ? Fineness.Steps(radii.Length * 3) : 0);
        return Swept(points, along => Interpolate(radii, along), sides, closed: false);
    }

    /// <summary>A straight tube with round ends between two points.</summary>
    public static Shape Rod(Knot from, Knot to, float radius, float? endRadius = null, int sides = 0) =>
        Tube([from, to], [radius, endRadius ?? radius], sides);

    /// <summary>A bent wire that faces the viewer, anticlockwise between two angles from +x: a handle, a smile.</summary>
    public static Shape Arc(float radius, float wire, float fromDegrees, float toDegrees, int sides = 0)
    {
        var steps = Math.Max(3, Fineness.Steps(MathF.Abs(toDegrees - fromDegrees) / 16));
        return Traced(steps, t => new Vector3(Polyline.Polar(radius, float.Lerp(fromDegrees, toDegrees, t) / 360), 0), wire, sides);
    }

    /// <summary>A coil about the y axis, which widens or narrows if it has a top radius.</summary>
    public static Shape Helix(float radius, float wire, float height, float turns, float? topRadius = null, int sides = 0) => Traced(
        Fineness.Steps(18 * MathF.Abs(turns)),
        t => Swing(new Vector2(float.Lerp(radius, topRadius ?? radius, t), (t - 0.5f) * height), Polyline.Polar(1, t * turns)),
        wire,
        Fineness.Sides(sides, 6));

    /// <summary>A wire along any function of 0 to 1.</summary>
    public static Shape Traced(int steps, Func<float, Vector3> pointAt, float wire, int sides = 0) =>
        Swept([.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))], _ => wire, sides, closed: false);

    private static float Interpolate(float[] values, float along)
    {
        var place = Math.Clamp(along, 0, 1) * (values.Length - 1);
        var index = Math.Max(0, Math.Min((int)place, values.Length - 2));
        var t = place - index;
        var (from, to) = (values[index], values[Math.Min(index + 1, values.Length - 1)]);
        var leaving = index > 0 ? (to - values[index - 1]) / 2 : to - from;
        var arriving = index + 2 < values.Length ? (values[index + 2] - from) / 2 : to - from;
        var bulge = t * (1 - t) * ((1 - t) * (leaving - to + from) - t * (arriving - to + from));
        return MathF.Max(0, float.Lerp(from, to, t) + bulge);
    }

    private static Shape Swept(List<Vector3> points, Func<float, float> radiusAt, int sides, bool closed) =>
        new(new TubeSkin(points, radiusAt, Fineness.Sides(sides, TubeSides), closed).Build());
}
