namespace Pacifolium.Engine;

/// <summary>
/// Up to four numbers at a time, written as a tuple: <c>(time, number)</c>, <c>(time, x, y, z)</c>,
/// <c>(time, vector)</c> or <c>(time, colour)</c>. An ease at the tuple's end paces the way to this key;
/// without one the motion flows smoothly through it. One number stands for all axes.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease? Arrival = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, new(key.Value, 0));

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, new(key.Value, 0), key.Ease);

    public static implicit operator Keyframe((float Time, Color Value) key) =>
        new(key.Time, new(key.Value.R, key.Value.G, key.Value.B, key.Value.A));
}
