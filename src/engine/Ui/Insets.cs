namespace Pacifolium.Engine;

/// <summary>Distances in from the four edges of a rectangle. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect area) => Rect.Between(area.Min + Min, area.Max - Max);

    public Rect Grow(Rect area) => Rect.Between(area.Min - Min, area.Max + Max);
}
