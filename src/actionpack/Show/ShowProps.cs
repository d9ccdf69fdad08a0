namespace Pacifolium.ActionPack;

/// <summary>The painted shapes that the show's sets are dressed with, at the scale of a figure 1.8 high.</summary>
public static class ShowProps
{
    private const float WeightHeight = 0.24f;

    public static Shape Star => field ??= Shape.Extrude(Outline.Star(5, 0.5f, 0.26f, 0.05f), 0.2f, 0.06f).Paint(Palette.Sun);

    /// <summary>Lies flat, 0.6 across.</summary>
    public static Shape Coin => field ??= Shape.Cylinder(0.3f, 0.1f, sides: 16).Paint(Color.Hex(0xFFC53D))
        + Shape.Extrude(Outline.Star(5, 0.2f, 0.1f), 0.125f, 0).Turn(90, 0, 0).Paint(Color.Hex(0xF09A1F));

    public static Shape Crown => field ??= Shape.Cylinder(0.22f, 0.14f, sides: 16).Move(0, 0.07f).Paint(Palette.Sun)
        + (Shape.Cone(0.085f, 0.22f, sides: 8).Move(0, 0.2f).Paint(Palette.Sun)
        + Shape.Bead(0.04f).Move(0, 0.32f).Paint(Palette.Coral))
        .Ring(6, 0.16f);

    /// <summary>A flat flower, 1 across, whose petals are left to paint.</summary>
    public static Shape Daisy => field ??= Shape.Flat(Outline.Circle(0.2f, sides: 6)).Move(0, 0.3f).Ring(5, 0, Vector3.UnitZ)
        + Shape.Flat(Outline.Circle(0.17f, sides: 6)).Move(0, 0, -0.02f).Paint(Palette.Sun);

    /// <summary>About 4 wide.</summary>
    public static Shape Cloud => field ??= Shape.Merge(
        Shape.Ellipsoid(3.8f, 1.2f, 1.6f, sides: 14), Shape.Sphere(0.95f, sides: 14).Move(-0.4f, 0.5f),
        Shape.Sphere(0.7f, sides: 12).Move(0.75f, 0.35f)).Paint(Color.White);

    /// <summary>A wooden toy tree that stands on the origin, 3 high.</summary>
    public static Shape Tree => field ??= Shape.Cylinder(0.16f, 1.4f, 0, sides: 8).Move(0, 0.7f).Paint(Color.Hex(0xC8935F))
        + Shape.Sphere(0.95f, sides: 14).Move(0, 2).Paint(Palette.Leaf)
        + Shape.Bead(0.13f).Paint(Palette.Coral).Ring(5, 0.88f).Turn(20, 0, 15).Move(0, 2.15f);

    /// <summary>Three balloons tied to a weight on the origin, 3.5 high.</summary>
    public static Shape Balloons => field ??=
        Balloon(new(-0.42f, 2.5f, 0), Palette.Coral) + Balloon(new(0.42f, 2.65f, -0.1f), Palette.Teal)
            + Balloon(new(0, 3.15f, 0.25f), Palette.Sun)
            + Shape.Cylinder(0.2f, WeightHeight, 0.06f, sides: 12).Move(0, WeightHeight / 2).Paint(Palette.Violet);

    /// <summary>Three toy blocks piled on the origin, 2.2 wide and 2 high.</summary>
    public static Shape BlockPile => field ??= Block(Palette.Coral).Turn(0, 8, 0).Move(-0.56f, 0.5f)
        + Block(Palette.Sky).Turn(0, -12, 0).Move(0.56f, 0.5f) + Block(Palette.Amber).Turn(0, 20, 0).Move(0, 1.5f);

    /// <summary>A toy block of size 1, with a star or a heart on each face.</summary>
    public static Shape Block(Color color)
    {
        var frame = Outline.Rectangle(0.8f, 0.8f, 0.08f);
        var star = Shape.Flat(frame - Outline.Star(5, 0.32f, 0.16f)).Move(0, 0, -0.505f);
        var heart = Shape.Flat(frame - Outline.Heart(0.55f).Centered()).Move(0, 0, -0.505f).Turn(0, 90, 0);
        var faces = star + heart + (star + heart).Turn(0, 180, 0) + star.Turn(90, 0, 0);
        return Shape.Detailed(0.6f, () => Shape.Cube(1, 0.09f)).Paint(color) + faces.Paint(Palette.Paper);
    }

    /// <summary>A sagging string of rainbow flags.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, float flagSize = 0.5f)
    {
        var length = Vector3.Distance(from, to);
        var count = Math.Max(2, (int)(length / flagSize / 1.15f));
        Vector3 At(float t) => Vector3.Mix(from, to, t) - Vector3.Up * (length * 0.35f * t * (1 - t));
        Shape Flag(int i) => Shape.Sheet(1, 1, (across, down) =>
            At((i + 0.5f + (across - 0.5f) * 0.86f * (1.02f - down)) / count) - Vector3.Up * (down * flagSize * 1.15f));
        return Shape.Traced(12, At, flagSize * 0.04f, sides: 4).Paint(Palette.Paper)
            + Shape.Many(count, i => Flag(i).TwoSided().Paint(Palette.Rainbow[i % Palette.Rainbow.Count]));
    }

    /// <summary>A rainbow of three tubes on two clouds, standing on the origin across x.</summary>
    public static Shape Arch(float radius)
    {
        var wire = radius * 0.055f;
        Color[] colors = [Palette.Coral, Palette.Sun, Palette.Teal];
        Shape Bow(float size) => Shape.Traced(32, t => (Vector2.AtAngle(180 * t) * size).WithZ(0), wire, sides: 8);
        return Shape.Many(colors.Length, i => Bow(radius - i * wire * 1.9f).Paint(colors[i]))
            + Cloud.Scale(wire * 2.6f).Move(radius - wire * 1.9f, wire).Paired();
    }

    /// <summary>A rod along y in bands of white and a colour. Stacking them takes far fewer triangles than painting them on.</summary>
    public static Shape Cane(float radius, float length, int bands, Color color) => Shape.Many(bands, i =>
        Shape.Cylinder(radius, length / bands, 0, sides: 8).Move(0, length * ((i + 0.5f) / bands - 0.5f))
            .Paint(i % 2 == 0 ? Palette.Paper : color));

    /// <summary>A striped pole with a ball on top, standing on the origin.</summary>
    public static Shape Pole(float height, float radius = 0.1f) =>
        Cane(radius, height, 8, Palette.Coral).Move(0, height / 2)
        + Shape.Sphere(radius * 2, sides: 10).Move(0, height).Paint(Palette.Sun);

    /// <summary>A chequered play mat that faces up.</summary>
    public static Shape Mat(int columns, int rows, float tile, Color first, Color second) => Shape.Many(columns * rows, i =>
        Shape.Plane(tile, tile).Paint((i % columns + i / columns) % 2 == 0 ? first : second)
            .Move((i % columns - (columns - 1) / 2f) * tile, 0, (i / columns - (rows - 1) / 2f) * tile));

    /// <summary>A step with a striped front on the origin. Its shading is painted on, so it needs no light.</summary>
    public static Shape Bench(float width, float height, float depth)
    {
        var stripes = (int)(width / 1.1f) * 2 + 1;
        var stripe = Shape.Plane(width / stripes, height).Turn(-90, 0, 0);
        return Shape.Many(stripes, i => stripe.Move(width * ((i + 0.5f) / stripes - 0.5f), height / 2)
                .Paint(i % 2 == 0 ? Palette.Teal : Palette.Mint))
            + Shape.Plane(width, depth).Move(0, height, depth / 2).Paint(Palette.Butter)
            + Shape.Plane(width, 0.12f).Turn(-90, 0, 0).Move(0, height - 0.06f, -0.02f).Paint(Palette.Sun)
            + Shape.Plane(height, depth).Turn(0, 0, -90).Move(width / 2, height / 2, depth / 2).Paired()
                .Paint(Palette.Teal.Darker(0.15f));
    }

    private static Shape Balloon(Vector3 place, Color color) =>
        Shape.Ellipsoid(0.75f, 0.92f, 0.75f, sides: 14).Move(place).Paint(color)
        + Shape.Rod((0, WeightHeight, 0), (place.X, place.Y - 0.4f, place.Z), 0.012f, sides: 4).Paint(Palette.Paper);
}
