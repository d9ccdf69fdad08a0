namespace Pacifolium.MatchGame;

/// <summary>The tray from above: a wide part for the heap and, nearer the player, a bay that the platform fills.</summary>
public static class TrayPlan
{
    public const float HalfWidth = 2.92f;
    public const float Far = 4;
    public const float Shoulder = -2.7f;
    public const float Near = -4.75f;
    public const float BayHalfWidth = 1.85f;
    public const float PlatformHeight = 0.5f;
    public const float WallHeight = 16;

    public static Vector3 HeapCenter => new(0, 0, (Far + Shoulder) / 2);

    public static Vector3 BayCenter => new(0, 0, (Near + Shoulder) / 2);

    public static bool Holds(Vector3 point) =>
        point is { Y: > -0.2f and < WallHeight, Z: > Near and < Far }
            && MathF.Abs(point.X) < (point.Z < Shoulder ? BayHalfWidth : HalfWidth);
}
