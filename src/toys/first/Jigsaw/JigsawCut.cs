using static System.FormattableString;

namespace Pacifolium.FirstToys;

/// <summary>The die that cuts a square picture into interlocking pieces. Paths are in hundredths of a piece, y down.</summary>
internal static class JigsawCut
{
    public const int Side = 4;
    public const int Count = Side * Side;

    /// <summary>The side of the whole picture, in world units.</summary>
    public const float Width = 3.6f;

    private const int Cell = 100;
    private const float Scale = Width / Side / Cell;

    /// <summary>The curves of an edge with a knob, as (along, outward). It is symmetric, so a neighbour's socket matches.</summary>
    private static readonly Vector2[] Knob =
    [
        new(-30, -2), new(-5, -7), new(-8, 5), new(-22, 18), new(-11, 26), new(0, 26),
        new(11, 26), new(22, 18), new(8, 5), new(5, -7), new(30, -2), new(50, 0),
    ];

    private static readonly Vector2[] Sides = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    /// <summary>Where a piece belongs, in world units from the middle of the board.</summary>
    public static Vector3 Slot(int piece) => (Middle(piece) * new Vector2(Scale, -Scale)).WithZ(0);

    public static Mesh Solid(int piece) => Shape.Flat(Outline.Path(Edge(piece)).Scale(Scale, -Scale)).ToMesh();

    public static Sprite Shadow(int piece) => Framed($"""
        <filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="2"/></filter>
        <path d="{Edge(piece)}" fill="#3B2410" fill-opacity=".5" filter="url(#soft)"/>
        """);

    /// <summary>The outlines of all the pieces, as they are pressed into the board.</summary>
    public static Sprite Grooves() => Sprite.FromSvg("-200 -200 400 400", $"""
        <g fill="none" stroke="#D9C3A0" stroke-width="1.6">{string.Concat(Enumerable.Range(0, Count).Select(Groove))}</g>
        """).Sized(Width);

    /// <summary>The picture and its light are turned against the board's angle, so that they show upright.</summary>
    public static Sprite[] Pieces(string picture, float angle)
    {
        var drawing = picture[(picture.IndexOf('>') + 1)..picture.LastIndexOf('<')];
        var light = Vector2.AtAngle(45 + angle) * 1.6f;
        return [.. Enumerable.Range(0, Count).Select(piece => Framed($"""
            <defs><path id="edge" d="{Edge(piece)}"/><clipPath id="cut"><path d="{Edge(piece)}"/></clipPath></defs>
            <g clip-path="url(#cut)">
              <g transform="translate({Point(-Middle(piece))}) rotate({angle}) translate(-200 -200)">{drawing}</g>
              <use href="#edge" transform="translate({Point(light)})" fill="none" stroke="#fff" stroke-opacity=".45" stroke-width="2"/>
              <use href="#edge" fill="none" stroke="#2B2D42" stroke-opacity=".4" stroke-width="1.8"/>
            </g>
            """))];
    }

    private static Sprite Framed(string content) => Sprite.FromSvg("-82 -82 164 164", content).Sized(164 * Scale);

    private static string Groove(int piece) => $"""<path transform="translate({Point(Middle(piece))})" d="{Edge(piece)}"/>""";

    private static Vector2 Middle(int piece) => (new Vector2(piece % Side, piece / Side) - new Vector2((Side - 1) / 2f)) * Cell;

    private static string Point(Vector2 point) => Invariant($"{point.X:0.##} {point.Y:0.##}");

    private static string Edge(int piece) => $"M-50 -50{string.Concat(Sides.Select(outward => SideOf(piece, outward)))}Z";

    private static string SideOf(int piece, Vector2 outward)
    {
        var along = new Vector2(-outward.Y, outward.X);
        var (column, row) = (piece % Side + (int)outward.X, piece / Side + (int)outward.Y);
        if (column is < 0 or >= Side || row is < 0 or >= Side)
            return $" L{Point((outward + along) * Cell / 2)}";

        // Knobs and sockets alternate like the squares of a chessboard.
        var bulge = (column + row) % 2 == 0 == (outward.X == 0) ? 1 : -1;
        return $" C{string.Join(' ', Knob.Select(point => Point(along * point.X + outward * (Cell / 2 + point.Y * bulge))))}";
    }
}
