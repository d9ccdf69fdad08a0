namespace Pacifolium.ActionPack;

/// <summary>The place of the tug of war: two diving boards on toy blocks, over a giant cream pie at a picnic.</summary>
public static class TugSet
{
    public const string GroundTag = "Ground";

    private const float FloorY = -11.5f;
    private const float CreamY = -9.6f;
    private const float BoardLength = 15.5f;
    private const float BoardWidth = 3.4f;
    private const float BlockSize = 5.5f;
    private const float PieRadius = 7.2f;
    private const float TowerX = 12;
    private const float ParkRadius = 95;

    /// <summary>The middle of the gap, level with the boards, where the endings' cameras expect it. The rest is placed from here.</summary>
    public static Vector3 Middle => new(-82, 3, 0);

    /// <summary>A plastic cake knife that hangs from balloons, edge down and across the rope.</summary>
    public static Shape Knife => field ??=
        (Shape.Extrude("M-1.7 0.85 Q-1.5 0 -0.4 0 H0.9 V0.85Z", 0.1f, 0.04f).Paint(Color.Hex(0xC9D4DF))
                .Band(-1, 0.2f, Palette.Paper).Band(0.68f, 1, Color.Hex(0x97A5B4))
            + Shape.Bead(0.07f).Row(2, (0.5f, 0)).Move(0.35f, 0.6f, 0.06f).Paint(Color.Hex(0xEEF2F6))
            + Shape.Box(1.4f, 0.46f, 0.3f, 0.14f).Move(1.5f, 0.62f).Paint(Palette.Violet)
            + Shape.Ellipsoid(0.14f, 0.14f, 0.36f, 6).Row(2, (0.6f, 0)).Move(1.5f, 0.62f).Paint(Palette.Sun)
            + ShowProps.Balloons.Scale(0.8f).Move(0.1f, 0.8f)).Turn(0, -90, 0);

    /// <summary>Runs along z, with a ribbon at its middle.</summary>
    public static Shape Rope => field ??= Strand(0).Paint(Color.Hex(0xB9713A)) + Strand(180).Paint(Palette.Sun)
        + Shape.Sphere(0.26f, 10).Paint(Palette.Coral)
        + Shape.Extrude("M0 0 L0.42 -1.1 L0 -0.85 L-0.42 -1.1Z", 0.08f).Turn(0, 70, 0).Paint(Palette.Coral);

    private static Shape Pie => field ??=
        Shape.Lathe(
            [Knot.Corner(PieRadius - 1, FloorY), Knot.Corner(PieRadius, CreamY), (PieRadius - 0.6f, CreamY)],
            sides: 72, flutes: 24, fluteDepth: 0.04f).Paint(Color.Hex(0xDB9A52))
        + Shape.Disc(PieRadius - 0.3f, 24).Move(0, CreamY + 0.02f).Paint(Color.Hex(0xF7E2AE))
        + Shape.Sheet(60, 1, SauceAt).TwoSided().Paint(Color.Hex(0xEE8FA0))
        + Dollop.Move(0, CreamY).Ring(14, PieRadius - 0.9f);

    private static Shape Dollop =>
        Shape.Lathe([(0.8f, 0), (1.05f, 0.35f), (0.55f, 0.9f), (0, 1.3f)], 12, flutes: 6, fluteDepth: 0.2f).Twist(60).Paint(Palette.Paper)
        + Shape.Sphere(0.36f, 8).Move(0, 1.35f).Paint(Palette.Coral);

    private static Shape Towers => field ??= Tower(Cast.PlayerColor) + Tower(Palette.Coral).Turn(0, 180, 0);

    private static Shape Blanket => Shape.Many(15 * 11, i => Shape.Plane(2.6f, 2.6f)
        .Move((i % 15 - 7) * 2.6f, 0, (i / 15 - 5) * 2.6f)
        .Paint(Color.Mix(Palette.Paper, Palette.Sky, (2 - i % 15 % 2 - i / 15 % 2) * 0.42f)));

    private static Shape Park => field ??= ShowScenery.Lawn(0, ParkRadius, 14)
        + ShowScenery.Strewn(ShowProps.Daisy.Scale(1.2f), 90, 110, 110, [Palette.Paper, Palette.Blush]).Move(-15, 0.05f, 15)
        + Blanket.Move(0, 0.1f);

    private static Shape Shadows => field ??= (Shape.Disc(PieRadius + 0.3f, 24)
        + Shape.Flat(Outline.Rectangle(BlockSize + 1.4f, BlockSize + 1.4f, 1)).Turn(90, 0, 0).Move(TowerX, 0).Paired())
        .Move(-0.4f, 0.2f, 0.4f);

    public static void Build(SceneObject set)
    {
        set.Child("Towers").Model(Towers, Materials.Matte(), shadow: false);
        set.FarProp("Pie", Pie).Tagged(GroundTag)
            .Add(new BoxCollider3D { Size = new(30, 10, 30), Center = new(0, CreamY - 5, 0) });

        var park = set.FarGround("Park", Park).At(0, FloorY - 0.1f);
        park.Child("Shadows").Model(Shadows, Materials.Unlit(Palette.Ink.WithAlpha(0.22f)), shadow: false);
        park.Skyline(ParkRadius).Turned(0, -16, 0);
        park.Clouds(radius: 130, height: 30, count: 18);
        park.Stands(seats: 16).At(-66, 0, 44).Turned(0, -57, 0).Scaled(2.1f);
        park.Stands(seats: 16).At(-26, 0, 74).Turned(0, -20, 0).Scaled(2.1f);
    }

    /// <summary>A shade under a team member: the cast one falls mostly under the figure, and the crowd's limbs cast none.</summary>
    public static void AddShade(SceneObject root, SceneObject member)
    {
        var shade = GroundShade.Add(root, member, 1.9f);
        (shade.FloorBelow, shade.FadedAt, shade.Offset) = (FloorBelow, 12, new(0, 0, 0.25f));
    }

    private static float FloorBelow(Vector3 at)
    {
        var local = at - Middle;
        return Middle.Y + (MathF.Abs(local.X) >= BHManController.Reach && local.Y > -0.3f ? 0 : CreamY);
    }

    /// <summary>A spiral of strawberry sauce on the cream.</summary>
    private static Vector3 SauceAt(float along, float across) =>
        Quaternion.Euler(new(0, along * 900, 0)) * new Vector3(0, CreamY + 0.05f, along * 4.8f + across * 0.55f);

    private static Shape Strand(float phase) =>
        Shape.Traced(130, t => (Vector2.AtAngle(phase + t * 360 * 22) * 0.07f).WithZ((t - 0.5f) * 29), 0.105f, sides: 4);

    /// <summary>The side towards +x. Its board ends where the rope's ribbon is when that team wins.</summary>
    private static Shape Tower(Color team)
    {
        var chevron = Shape.Flat(Outline.Stroke("M-0.3 1 L0.3 0 L-0.3 -1", 0.3f)).Turn(90, 0, 0).Paint(team);
        var board = Shape.Box(BoardLength, 0.5f, BoardWidth, 0.2f).Paint(Color.Hex(0xE5B880)).Move(BoardLength / 2, -0.25f)
            .Band(-1, 0.6f, team, Vector3.UnitX) + chevron.Row(7, (1.9f, 0)).Move(BoardLength / 2, 0.02f);
        var blocks = Shape.Many(2, i => ShowProps.Block(i == 0 ? Palette.Violet : team).Scale(BlockSize).Turn(0, 8 - 12 * i, 0)
            .Move(TowerX - BHManController.Reach, FloorY + BlockSize * (i + 0.5f)));
        var flag = ShowProps.Pole(4, 0.08f) + Shape.Extrude("M0 3.7 L1.7 3.2 L0 2.7Z", 0.06f).Turn(0, -70, 0).Paint(team);
        return (board + blocks + flag.Move(BoardLength - 0.4f, 0, 1.3f)).Move(BHManController.Reach, 0);
    }
}
