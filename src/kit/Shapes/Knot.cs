namespace Pacifolium.Kit;

/// <summary>A point that a curve passes through, written <c>(x, y)</c> or <c>(x, y, z)</c>.</summary>
public readonly record struct Knot(Vector3 Position, bool IsCorner = false)
{
    internal Vector2 Flat => new(Position.X, Position.Y);

    public static implicit operator Knot((float X, float Y) point) => new(new Vector3(point.X, point.Y, 0));

    public static implicit operator Knot((float X, float Y, float Z) point) => new(new Vector3(point.X, point.Y, point.Z));

    public static implicit operator Knot(Vector2 point) => new(new Vector3(point, 0));

    public static implicit operator Knot(Vector3 point) => new(point);

    /// <summary>A point at which the curve turns sharply.</summary>
    public static Knot Corner(float x, float y, float z = 0) => new(new Vector3(x, y, z), IsCorner: true);
}
