/*
 * Carries points and directions between a local frame and the one around it. ToWorld rotates
 * before it adds the position and ToLocal undoes these in reverse; directions only rotate. The
 * inverse rotation is a conjugate, which holds only for a quaternion of unit length.
 */
namespace Pacifolium.Engine;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity);

    public bool IsUsable => float.IsFinite(Position.LengthSquared() + Rotation.LengthSquared());

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 TurnBack(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Position + Turn(point);

    public Vector3 ToLocal(Vector3 point) => TurnBack(point - Position);

    public Placement ToWorld(in Placement local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Placement Inverse() => new(TurnBack(-Position), Quaternion.Conjugate(Rotation));

    public Placement Shifted(Vector3 offset) => new(Position + offset, Rotation);

    /// <summary>Equal but for rounding.</summary>
    public bool IsNear(in Placement other) => IsNear(Position, other.Position) && IsNear(Rotation, other.Rotation);

    public static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) <= 1e-11f * (1 + a.LengthSquared());

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the closer of the two signs counts.
    /// </summary>
    public static bool IsNear(Quaternion a, Quaternion b) => MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-11f;

    /// <summary>The shortest turn between two rotations, as its axis times its angle in radians.</summary>
    public static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        // A negative W means more than half a turn, so the axis flips to go the short way: 270
        // degrees comes out as 90 about the opposite axis.
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        var sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }
}
