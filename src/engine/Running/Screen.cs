namespace Pacifolium.Engine;

/// <summary>The logical screen in pixels, origin bottom left, whatever the window's size.</summary>
public static class Screen
{
    public static Vector2 Size
    {
        get => Runtime.System<State>().Size;
        set => Runtime.System<State>().Size = value;
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    private sealed class State : RuntimeSystem
    {
        public Vector2 Size = new(1080, 1920);
    }
}
