namespace Pacifolium.Engine;

/// <summary>The run's one source of random numbers.</summary>
public static class Rng
{
    private static Random Source => Runtime.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InCircle => Vector2.AtAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 InSphere => Direction * MathF.Cbrt(Value);

    public static Vector3 Direction
    {
        get
        {
            var z = Range(-1f, 1f);
            return (Vector2.AtAngle(Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).WithZ(z);
        }
    }

    public static Quaternion Rotation => Quaternion.Facing(Direction) * Quaternion.Euler(0, 0, Range(0f, 360f));

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>; an empty range gives its start.</summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
