namespace Pacifolium.FirstToys;

/// <summary>The dice and their tray.</summary>
internal static class DiceModels
{
    public const float DieSize = 1.3f;
    public const float DieRounding = 0.2f;
    public const float RimWidth = 0.36f;

    private const float RimHeight = 0.62f;
    private const float RimRounding = 0.4f;
    private const float PipSpacing = 0.295f;

    /// <summary>The width and length of the felt.</summary>
    public static readonly Vector2 Floor = new(4.7f, 7.2f);

    /// <summary>Where the faces one to six look. Opposite faces add up to seven.</summary>
    public static readonly Vector3[] Faces = [Vector3.Back, Vector3.Right, Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Forward];

    public static Shape IvoryDie => field ??= Die(Palette.Paper, Palette.Ink, ace: Palette.Coral);

    public static Shape CoralDie => field ??= Die(Color.Hex(0xEE5A52), Palette.Paper, ace: Palette.Paper);

    public static Shape Rim => field ??= Frame(from: 0, to: RimWidth, RimHeight, bevel: 0.12f);

    public static Shape Inlay => field ??= Frame(from: 0.155f, to: 0.205f, RimHeight + 0.012f, bevel: 0.015f);

    public static Shape Felt => field ??= Shape.Plane(Floor.X + 0.2f, Floor.Y + 0.2f).UvFromAbove();

    private static Shape Die(Color body, Color pips, Color ace) =>
        Shape.Detailed(2, () => Shape.Cube(DieSize, DieRounding)).Paint(body)
        + Shape.Many(Faces.Length, i => Pips(i + 1, i == 0 ? ace : pips).Move(0, DieSize / 2 + 0.004f).Aim(Faces[i]));

    /// <summary>The pips of one face, looking up. Each is flat but shaded as a drilled hollow.</summary>
    private static Shape Pips(int count, Color color)
    {
        var radius = count == 1 ? 0.23f : 0.122f;
        var pip = Shape.Disc(radius, sides: 20).Paint(color)
            .Map(vertex => vertex with { Normal = (Vector3.Up - vertex.Position * (0.4f / radius)).Normalized });
        Vector2[] pairs = [new(1, 1), new(1, -1), new(1, 0)];
        var places = pairs.Take(count / 2).SelectMany(place => new[] { place, -place }).Concat(count % 2 == 1 ? [Vector2.Zero] : []);
        return Shape.Merge(places.Select(place => pip.Move(place.X * PipSpacing, 0, place.Y * PipSpacing)));
    }

    /// <summary>A wall round the felt, between two distances from its edge.</summary>
    private static Shape Frame(float from, float to, float height, float bevel) =>
        Shape.Detailed(2.5f, () => Shape.Extrude(Border(to) - Border(from), height + 0.2f, bevel))
            .Turn(90, 0, 0).Move(0, height / 2 - 0.1f);

    private static Outline Border(float margin) => Outline.Rectangle(Floor.X + 2 * margin, Floor.Y + 2 * margin, RimRounding + margin);
}
