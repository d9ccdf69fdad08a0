namespace Pacifolium.Tour;

/// <summary>
/// Somewhere to put a finger: a screen point (Vector2 or a pair), a world point (Vector3), an object, a component,
/// or an object's name or path. It is looked up each time it is used, so it follows what moves.
/// </summary>
public sealed class Spot
{
    private readonly Func<Vector2> locate;
    private readonly Func<SceneObject>? find;

    private Spot(Func<Vector2> locate, Func<SceneObject>? find = null) => (this.locate, this.find) = (locate, find);

    public static Spot Center { get; } = new(() => Screen.Size / 2);

    /// <summary>Where it appears now, in logical pixels from the bottom left.</summary>
    public Vector2 OnScreen => locate();

    internal SceneObject? Object => find?.Invoke();

    public static implicit operator Spot(Vector2 screen) => new(() => screen);

    public static implicit operator Spot((float X, float Y) screen) => new Vector2(screen.X, screen.Y);

    public static implicit operator Spot(Vector3 world) => new(() => Sight.OfPoint(world));

    public static implicit operator Spot(SceneObject? target) => Of(() => target ?? throw new PlayStopped("The object to touch is none."));

    public static implicit operator Spot(Component? target) => target?.Owner;

    public static implicit operator Spot(string path) => Of(() => Sight.Named(path));

    /// <summary>The spot itself; write <c>Spot.At(knob).Shifted(0, 200)</c>.</summary>
    public static Spot At(Spot spot) => spot;

    /// <summary>A point in an object's own space, such as the rim of a wheel.</summary>
    public static Spot On(SceneObject target, Vector3 local) => new(() => Sight.OfPoint(target.PointToWorld(local), target));

    /// <summary>So many pixels to the right and up.</summary>
    public Spot Shifted(float right, float up) => new(() => OnScreen + new Vector2(right, up));

    private static Spot Of(Func<SceneObject> find) => new(() => Sight.OfObject(find()), find);
}
