namespace Pacifolium.ActionPack;

/// <summary>The place of the tug of war: two diving boards on toy blocks, over a giant cream pie.</summary>
public static class TugSet
{
    public const string GroundTag = "Ground";

    private const float FloorY = -11.5f;
    private const float CreamY = -9.6f;
    private const float BoardLength = 15;
    private const float BoardWidth = 3.4f;
    private const float BlockSize = 5.5f;
    private const float PieRadius = 7.2f;

    /// <summary>The middle of the gap, level with the boards, where the endings' cameras expect it. The rest is placed from here.</summary>
    public static Vector3 Middle => new(-82, 3, 0);

    /// <summary>A plastic cake knife that hangs from balloons, edge down and across the rope.</summary>
    public static Shape Knife => field ??=
        (Shape.Extrude("M-1.7 0.85 Q-1.5 0 -0.4 0 H0.9 V0.85Z", 0.1f, 0.04f).Paint(Palette.SoftInk.Lighter(0.35f))
                .Band(-1, 0.2f, Palette.Paper)
            + Shape.Box(1.4f, 0.46f, 0.3f, 0.14f).Move(1.5f, 0.62f).Paint(Palette.Violet)
            + Shape.Ellipsoid(0.14f, 0.14f, 0.36f, 6).Row(2, (0.6f, 0)).Move(1.5f, 0.62f).Paint(Palette.Sun)
            + ShowProps.Balloons.Scale(0.8f).Move(0.1f, 0.8f)).Turn(0, -90, 0);

    /// <summary>Runs along z, with a ribbon at its middle.</summary>
    public static Shape Rope => field ??= Strand(0).Paint(Palette.Amber) + Strand(180).Paint(Palette.Paper)
        + Shape.Sphere(0.26f, 10).Paint(Palette.Coral)
        + Shape.Extrude("M0 0 L0.42 -1.1 L0 -0.85 L-0.42 -1.1Z", 0.08f).Turn(0, 70, 0).Paint(Palette.Coral);

    private static Shape Pie => field ??=
        Shape.Lathe(
            [Knot.Corner(PieRadius - 1, FloorY), Knot.Corner(PieRadius, CreamY), (PieRadius - 0.6f, CreamY)],
            sides: 72, flutes: 24, fluteDepth: 0.04f).Paint(Color.Hex(0xE8B070))
        + Shape.Disc(PieRadius - 0.3f, 24).Move(0, CreamY + 0.02f).Paint(Color.Hex(0xFFF3CF))
        + Dollop.Move(0, CreamY).Ring(14, PieRadius - 0.9f);

    private static Shape Dollop =>
        Shape.Lathe([(0.8f, 0), (1.05f, 0.35f), (0.55f, 0.9f), (0, 1.3f)], 12, flutes: 6, fluteDepth: 0.2f).Twist(60).Paint(Palette.Paper)
        + Shape.Sphere(0.36f, 8).Move(0, 1.35f).Paint(Palette.Coral);

    private static Shape Towers => field ??= Tower(Cast.PlayerColor) + Tower(Palette.Coral).Turn(0, 180, 0);

    private static Shape Scenery => field ??= Shape.Merge(
        ShowProps.Mat(16, 16, 9, Palette.Mint, Palette.Sage.Darker(0.06f)).Move(0, FloorY),
        Shape.Plane(900, 900).Move(0, FloorY - 0.1f).Paint(Palette.Sage),
        ShowProps.Tree.Scale(4.5f).At((-42, FloorY, 2), (-34, FloorY, 38), (-52, FloorY, 26), (-4, FloorY, 38), (-22, FloorY, 46)),
        ShowProps.BlockPile.Scale(2.4f).Turn(0, -40, 0).At((-7, FloorY, 20), (-12, FloorY, -9)),
        ShowProps.Balloons.Scale(2.4f).At((-19, FloorY, -6), (3, FloorY, 14)));

    public static void Build(SceneObject set)
    {
        set.Prop("Towers", Towers);
        set.Child("Scenery").Model(Scenery, Materials.Rubber(), shadow: false);
        set.Child("Pie").Model(Pie, Materials.Rubber(), shadow: false).Tagged(GroundTag)
            .Add(new BoxCollider3D { Size = new(30, 10, 30), Center = new(0, CreamY - 5, 0) });
        set.Stands(seats: 10).At(-33, FloorY, 19).Turned(0, -60, 0).Scaled(1.7f);
        set.Stands(seats: 6).At(-16, FloorY, 32).Turned(0, -15, 0).Scaled(1.7f);
        foreach (var (x, y) in new[] { (-52, 9), (-22, 12) })
            set.Child("Cloud").At(x, y, 70).Scaled(5).Model(ShowProps.Cloud, Materials.Glow(Color.White, 0.3f), shadow: false);
    }

    private static Shape Strand(float phase) =>
        Shape.Traced(190, t => (Vector2.AtAngle(phase + t * 360 * 30) * 0.05f).WithZ((t - 0.5f) * 28), 0.075f, sides: 5);

    /// <summary>The side towards +x. Its board ends where the rope's ribbon is when that team wins.</summary>
    private static Shape Tower(Color team)
    {
        var chevron = Shape.Flat(Outline.Stroke("M-0.3 1 L0.3 0 L-0.3 -1", 0.3f)).Turn(90, 0, 0).Paint(team.Lighter(0.3f));
        var board = Shape.Box(BoardLength, 0.5f, BoardWidth, 0.2f).Paint(Palette.Peach).Move(BoardLength / 2, -0.25f)
            .Band(-1, 0.6f, Palette.Amber, Vector3.UnitX) + chevron.Row(7, (1.9f, 0)).Move(BoardLength / 2, 0.02f);
        var blocks = Shape.Many(2, i => ShowProps.Block(i == 0 ? Palette.Violet : team).Scale(BlockSize).Turn(0, 8 - 12 * i, 0)
            .Move(7, FloorY + BlockSize * (i + 0.5f)));
        var flag = ShowProps.Pole(4, 0.08f) + Shape.Extrude("M0 3.7 L1.7 3.2 L0 2.7Z", 0.06f).Turn(0, -70, 0).Paint(team);
        return (board + blocks + flag.Move(BoardLength - 0.4f, 0, 1.3f)).Move(BHManController.Reach, 0);
    }
}
