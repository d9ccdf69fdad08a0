namespace Pacifolium.ActionPack;

/// <summary>
/// A soft shadow painted on the floor under a figure, for floors that take no cast shadow, such as glass or a far lake.
/// It spreads and fades as the figure rises.
/// </summary>
public sealed class GroundShade : Component
{
    public SceneObject Figure = null!;

    /// <summary>The floor's height under the figure, from where the figure is.</summary>
    public Func<Vector3, float> FloorBelow = _ => 0;

    public float FadedAt = 30;

    /// <summary>How far the shade lies from under the figure, along the light.</summary>
    public Vector3 Offset;

    private SpriteRenderer shade = null!;
    private Vector3 size;

    /// <summary>A soft round shadow of a width, lying flat, to put on the floor by hand.</summary>
    public static Sprite Shadow(float width) => Art.Sprite("shadow").Sized(width);

    /// <summary>Adds a shade under a figure, under a parent that is not moved with it.</summary>
    public static GroundShade Add(SceneObject parent, SceneObject figure, float width) =>
        parent.Child(figure.Name + " Shade").Turned(90, 0, 0).Sprite(Shadow(width)).Add(new GroundShade { Figure = figure });

    protected override void Start() => (shade, size) = (Owner.Require<SpriteRenderer>(), Owner.LocalScale);

    protected override void LateFrame()
    {
        var at = Figure.Position;
        var floor = FloorBelow(at);
        var rise = Maths.Clamp01((at.Y - floor) / FadedAt);
        Owner.Position = new Vector3(at.X, floor + 0.04f, at.Z) + Offset;
        Owner.LocalScale = size * (1 + rise);
        shade.Color = shade.Color.WithAlpha(1 - rise);
    }
}
