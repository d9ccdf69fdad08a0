namespace Pacifolium.MatchGame;

/// <summary>Painted parts of few triangles. Items are modelled about 100 long and sized afterwards.</summary>
internal static class ItemParts
{
    public static Shape Ball(Color color, float radius, int sides = 0) => Shape.Sphere(radius, sides).Paint(color);

    public static Shape Egg(Color color, float width, float height, float depth, int sides = 0) =>
        Shape.Ellipsoid(width, height, depth, sides).Paint(color);

    /// <summary>A box with rounded edges.</summary>
    public static Shape Block(Color color, float width, float height, float depth, float? rounding = null) =>
        Shape.Box(width, height, depth, rounding).Paint(color);

    /// <summary>A sharp box of twelve triangles, for trim.</summary>
    public static Shape Slat(Color color, float width, float height, float depth) => Block(color, width, height, depth, 0);

    /// <summary>An upright cylinder with softened rims.</summary>
    public static Shape Puck(Color color, float radius, float height, int sides = 16)
    {
        var (rim, top) = (MathF.Min(radius, height) * 0.2f, height / 2);
        return Spun(color, sides, (radius - rim, -top), (radius, rim - top), (radius, top - rim), (radius - rim, top));
    }

    /// <summary>A sharp upright cylinder or cone, for trim.</summary>
    public static Shape Peg(Color color, float radius, float height, float? topRadius = null, int sides = 8) =>
        Turned(color, sides, Profile.Straight(0, (radius, -height / 2), (topRadius ?? radius, height / 2)));

    /// <summary>A turned solid along a smooth profile.</summary>
    public static Shape Turned(Color color, int sides, Profile profile) => Shape.Lathe(profile, sides).Paint(color);

    /// <summary>A turned solid with one ring for each point of its profile, shaded smoothly.</summary>
    public static Shape Spun(Color color, int sides, params Knot[] profile) =>
        Turned(color, sides, Profile.Straight(0, profile)).Smoothed();

    /// <summary>A thick cut-out with rounded edges.</summary>
    public static Shape Plate(Color color, Outline outline, float depth, float? bevel = null) =>
        Shape.Extrude(outline, depth, bevel).Paint(color);

    /// <summary>A cut-out with sharp edges, for trim.</summary>
    public static Shape Wafer(Color color, Outline outline, float depth) => Plate(color, outline, depth, 0);

    /// <summary>A flat mark on the front and the back of something this deep.</summary>
    public static Shape Decal(Color color, Outline outline, float depth) =>
        Shape.Flat(outline).Paint(color).Move(0, 0, -depth / 2 - 0.5f).BothSides();

    public static Shape Wire(Color color, float radius, params Knot[] path) => Shape.Tube(path, radius).Paint(color);

    /// <summary>A ring that faces the viewer.</summary>
    public static Shape Hoop(Color color, float radius, float wire, int sides = 14) =>
        Shape.Revolve(Outline.Circle(wire, 6).Move(radius, 0), sides).Smoothed().Paint(color).Facing();

    /// <summary>A low round bump to stick on a surface: an eye, a spot, a seed.</summary>
    public static Shape Dot(Color color, float radius, int sides = 8) =>
        Spun(color, sides, (radius, -radius * 0.05f), (0, radius * 0.4f));

    /// <summary>A leaf that grows up from the origin.</summary>
    public static Shape Leaf(Color color, float width, float length) => Egg(color, width, length, width * 0.3f, 8)
        .Move(0, length / 2);

    /// <summary>A tyre and its hub, facing the viewer.</summary>
    public static Shape Wheel(float radius, float width, Color hub) =>
        Peg(ItemColors.Ink, radius, width, sides: 12).Facing() + Decal(hub, Outline.Circle(radius * 0.5f, 8), width);

    public static Outline Round(float radius, float x = 0, float y = 0, int sides = 12) => Outline.Circle(radius, sides).Move(x, y);

    public static Outline Pane(float width, float height, float x = 0, float y = 0) => Outline.Rectangle(width, height).Move(x, y);

    /// <summary>Tips an upright part so that its top faces the viewer.</summary>
    public static Shape Facing(this Shape shape) => shape.Turn(-90, 0, 0);

    /// <summary>Lays a part that faces the viewer on its back.</summary>
    public static Shape Lying(this Shape shape) => shape.Turn(90, 0, 0);

    /// <summary>Leans a part anticlockwise as the viewer sees it.</summary>
    public static Shape Lean(this Shape shape, float degrees) => shape.Turn(0, 0, degrees);

    /// <summary>Adds the same part at the back, since an item may land on either side.</summary>
    public static Shape BothSides(this Shape shape) => shape.Paired(Vector3.UnitZ);
}
