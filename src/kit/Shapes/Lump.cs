/*
 * Measures how far a point lies from a ball or limb and gives the box round it; Shape.Blend sizes
 * its field by the boxes and melts the distances together.
 */
namespace Pacifolium.Kit;

/// <summary>A ball, written <c>(x, y, z, radius)</c>, or a tapering limb, for <see cref="Shape.Blend"/>.</summary>
public readonly record struct Lump(Vector3 From, Vector3 To, float Radius, float EndRadius)
{
    internal Vector3 Min => Vector3.Min(From - new Vector3(Radius), To - new Vector3(EndRadius));

    internal Vector3 Max => Vector3.Max(From + new Vector3(Radius), To + new Vector3(EndRadius));

    public static implicit operator Lump((float X, float Y, float Z, float Radius) ball) =>
        Limb((ball.X, ball.Y, ball.Z), (ball.X, ball.Y, ball.Z), ball.Radius);

    public static Lump Limb(Knot from, Knot to, float radius, float? endRadius = null) =>
        new(from.Position, to.Position, radius, endRadius ?? radius);

    internal float Distance(Vector3 point)
    {
        // A ball has no length to divide by, so it takes 0. Halfway along a limb from radius 2 to
        // 1, the radius taken off is 1.5, which leaves points inside negative.
        var along = From == To ? 0 : Math.Clamp(Vector3.Dot(point - From, To - From) / Vector3.DistanceSquared(From, To), 0, 1);
        return Vector3.Distance(point, Vector3.Lerp(From, To, along)) - float.Lerp(Radius, EndRadius, along);
    }
}
