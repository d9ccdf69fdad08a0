namespace Pacifolium.Kit;

/// <summary>How finely curves are divided by the builders on this thread.</summary>
internal static class Fineness
{
    private const float DegreesPerStep = 16;

    [ThreadStatic]
    private static float? level;

    public static float Level => level ?? 1;

    /// <summary>How far a curve may turn between two of its points, in radians.</summary>
    public static float Step => float.DegreesToRadians(DegreesPerStep / Level);

    /// <summary>The sides of a round thing: those asked for, else the usual number at this level.</summary>
    public static int Sides(int asked, int usual) => asked > 0 ? Math.Max(3, asked) : Math.Max(6, Steps(usual / 2) * 2);

    public static int Steps(float usual) => Math.Max(1, (int)MathF.Round(usual * Level));

    public static T During<T>(float factor, Func<T> build)
    {
        var before = level;
        level = Level * factor;
        try
        {
            return build();
        }
        finally
        {
            level = before;
        }
    }
}
