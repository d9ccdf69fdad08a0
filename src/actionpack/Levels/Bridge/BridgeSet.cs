namespace Pacifolium.ActionPack;

/// <summary>Two decks on candy stilts, with the glass between them, high over a lake of blueberry pudding.</summary>
internal static class BridgeSet
{
    public const float FirstRowX = 30.7f;

    private const float RowStep = 5.25f;
    private const float PaneSize = 4.2f;
    private const float PaneZ = 2.45f;
    private const float RailZ = 5;

    // The lake reaches well past the goal, since grass seen through a pane would pass for the green of a safe one.
    private const float LakeX = -34;
    private const float LakeRadius = 90;
    private const float ParkRadius = 106;
    private const float Lake = Game05Player.SplatHeight - 0.1f;

    private static Color Pudding => Color.Hex(0x6A5FBE);

    private static Shape Glass => field ??= Shape.Box(PaneSize, 0.25f, PaneSize, 0).Move(0, -0.125f);

    private static Shape Rim => field ??= Shape.Extrude(
            Outline.Rectangle(PaneSize + 0.2f, PaneSize + 0.2f, 0.3f)
            - Outline.Rectangle(PaneSize - 0.2f, PaneSize - 0.2f, 0.15f), 0.32f, 0)
        .Turn(90, 0, 0).Move(0, -0.13f).Paint(Palette.Paper);

    private static Shape Glints => field ??=
        Shape.Flat(Outline.Stroke("M-1.5 -0.3 L-0.3 -1.5", 0.22f) + Outline.Stroke("M-1.5 0.4 L0.4 -1.5", 0.09f))
        .Turn(90, 0, 0).Move(0, 0.02f);

    /// <summary>The rails that carry one row, from the middle of the gap before it to that of the gap after.</summary>
    private static Shape Rails => field ??= ShowProps.Cane(0.24f, RowStep, 2, Palette.Sun).Turn(0, 0, 90)
        .At((0, -0.3f, -RailZ), (0, -0.45f, 0), (0, -0.3f, RailZ))
        + Shape.Sphere(0.4f, sides: 8).Paint(Palette.Teal).Move(RowStep / 2, -0.2f, RailZ).Paired(Vector3.UnitZ);

    /// <summary>Its top is at y = 0. The stilts stand aside, since the camera follows a fall down past them.</summary>
    private static Shape Deck => field ??= Shape.Box(9, 1.4f, 16, 0.45f).Move(0, -0.72f).Paint(Palette.Teal)
        + (ShowProps.Cane(0.9f, -Lake, 12, Palette.Coral).Move(0, Lake / 2 - 0.5f, 7)
            + Shape.Ellipsoid(4, 1.4f, 4, sides: 10).Move(0, Lake, 7).Paint(Palette.Paper)).Paired(Vector3.UnitZ);

    private static Shape DeckMat => field ??= ShowProps.Mat(4, 7, 2, Palette.Butter, Color.Hex(0xF0CF8A));

    /// <summary>Rippled pudding, then a shore of cream and biscuit, then the park's lawn.</summary>
    private static Shape Pond => field ??=
        Shape.Many(16, i => ShowScenery.Band(LakeRadius * i / 16, LakeRadius * (i + 1) / 16).Paint(Pudding.Lighter(i % 2 * 0.09f)))
        + ShowScenery.Band(LakeRadius, LakeRadius + 8).Paint(Color.Hex(0xEACC90))
        + Shape.Disc(3.2f, 10).Move(0, 0.2f).Paint(Palette.Paper).Ring(116, LakeRadius)
        + ShowScenery.Lawn(LakeRadius + 8, ParkRadius, 3);

    private const int TreatCount = 20;

    private static Shape Treats => field ??= Shape.Detailed(0.45f, () => Shape.Many(TreatCount, i => Treat(i).Turn(0, i * 67, 0).Move(TreatAt(i))));

    public static void Build(SceneObject root)
    {
        var lake = root.Child(Game05Player.GroundName).At(0, Lake)
            .With(new BoxCollider3D { Size = new(200, 10, 100), Center = new(0, -5.2f, 0) });
        var park = lake.FarGround("Lake", Pond).At(LakeX, 0);
        park.Skyline(ParkRadius).Turned(0, -46, 0);
        park.Clouds(radius: 130, height: 28, count: 16);
        lake.FarProp("Treats", Treats).With(new Sway { Shift = new(0, 0.25f, 0), Seconds = 3 });
        for (var i = 0; i < TreatCount; i++)
            lake.Child("Treat Shade").At(TreatAt(i) + new Vector3(0.5f, 0.05f, 0.7f)).Turned(90, 0, 0).Sprite(GroundShade.Shadow(8.5f));
        AddLayer(root, Game05Player.FallTrigger, -2);
        AddLayer(root, Game05Player.SolidTrigger, -12);

        var start = AddDeck(root, "StartDeck").At(FirstRowX + 7.1f, 0).With(new FadeAway());
        start.Prop("Blocks", ShowProps.BlockPile.Scale(1.4f).Turn(0, 70, 0).Move(-1.5f, 0, 5.9f).Paired(Vector3.UnitZ));
    }

    /// <summary>
    /// Adds the pane at an index from 0. The rails of a row come and go with its first pane, but outlast its shattering.
    /// </summary>
    public static SceneObject AddPane(SceneObject root, int index)
    {
        var x = FirstRowX - index / 2 * RowStep;

        // A flat pane mirrors next to nothing from above: its glints are painted on.
        var glass = Materials.Unlit(BridgeGame.RestingTint);
        (glass.Blend, glass.IsDoubleSided) = (Blend.Alpha, true);
        var z = index % 2 == 0 ? -PaneZ : PaneZ;
        var pane = root.Child(BridgeGame.PanePrefix + (index + 1)).At(x, 0, z).Hidden()
            .Model(Glass, glass, shadow: false)
            .With(new BoxCollider3D { Size = new(PaneSize + 0.5f, 0.1f, PaneSize + 0.5f), IsTrigger = true })
            .With(new Shatterable());

        // Only the glass breaks, so that an empty frame shows where it was; a broken frame would look like loose sticks.
        pane.Add(new BringsAlong { Other = root.FarProp("Rim", Rim).At(x, 0, z).Hidden() });
        pane.Child("Glints").Model(Glints, Materials.Unlit(Color.White.WithAlpha(0.6f)), shadow: false);
        if (index % 2 == 0)
            pane.Add(new BringsAlong { Other = root.FarProp("Rails", Rails).At(x, 0).Hidden() });
        return pane;
    }

    /// <summary>Its deck lies toward the bridge from its origin, which leaves the end camera room to see the winner whole.</summary>
    public static SceneObject AddEndPlatform(SceneObject root)
    {
        var platform = root.Child("endPlane").At(-3.59f, -0.2f);
        var goal = AddDeck(platform, BridgeGame.GoalName).At(6.2f, 0.2f)
            .With(new BoxCollider3D { Size = new(9, 0.1f, 16), IsTrigger = true });
        var target = Shape.Cylinder(3, 0.06f, 0, sides: 32).Paint(Palette.Coral) + ShowProps.Star.Scale(5, 5, 0.5f).Turn(90, -90, 0);
        goal.Child("Target").Model(target, Materials.Flat(), shadow: false);
        var balloons = ShowProps.Balloons.Scale(1.8f).Turn(0, 90, 0).Move(-1.5f, 0, 6.5f).Paired(Vector3.UnitZ);
        goal.Prop("Balloons", balloons, shadow: false);
        goal.Child("Crew").At(2, 0, -3.8f).Turned(0, 10, 0).Scaled(2).Crew(Palette.Sun, crowd: true).Loop(FigureMoves.FistPump);
        goal.Child("Crew").At(2, 0, 3.8f).Turned(0, 170, 0).Scaled(2).Crew(crowd: true).Loop(FigureMoves.Cheer);

        var arrow = Shape.Extrude("M0 0 L1.4 1.5 H0.6 V3 H-0.6 V1.5 H-1.4Z", 0.6f);
        goal.Prop("Mark", arrow.Paint(Palette.Leaf).Turn(25, -90, 0)).At(0, 1.2f).Hidden()
            .With(new Sway { Shift = new(0, 0.5f, 0), Seconds = 0.7f });
        return platform;
    }

    /// <summary>A crown of splashed pudding. The level puts it 2 beyond the player, so its parts stand 2 back.</summary>
    public static SceneObject AddSplat(SceneObject root)
    {
        var splat = root.Child("blood").Hidden().PlaysOnWake(Sounds.Splash);
        var cream = Shape.Ellipsoid(5.4f, 0.8f, 5.4f) + Shape.Ellipsoid(1.3f, 0.7f, 2.8f, sides: 12).Ring(9, 2.7f)
            + Shape.Ellipsoid(0.8f, 0.5f, 0.8f, sides: 10).Ring(9, 4.6f).Turn(0, 20, 0);
        splat.Prop("Cream", cream.Paint(Pudding.Lighter(0.22f)), shadow: false).At(2, 0);
        splat.Child("Drops").At(2, 0).Scaled(5)
            .AddParticles(Effects.Droplets with { Burst = 40, Colors = [Pudding.Lighter(0.3f), Palette.Lilac] }, playsAtOnce: true);
        return splat;
    }

    private static SceneObject AddDeck(SceneObject parent, string name)
    {
        var deck = parent.Child(name).Model(DeckMat, Materials.Flat(), shadow: false);
        deck.FarProp("Frame", Deck);
        return deck;
    }

    /// <summary>A shade under the player on the glass, which takes no cast shadow, and on the lake once it falls.</summary>
    public static void AddShade(SceneObject root, SceneObject player)
    {
        var shade = GroundShade.Add(root, player, 3);
        (shade.FloorBelow, shade.Offset, shade.FadedAt) = (at => at.Y < -0.3f ? Lake : 0, new(-0.5f, 0, 0.3f), -Lake * 1.4f);
    }

    private static Vector3 TreatAt(int index) =>
        new(-66 + index * 5.5f, 0, (index % 2 * 2 - 1) * (8.5f + index * 7 % 5 * (4 - index * 0.12f)));

    private static void AddLayer(SceneObject root, string name, float y) =>
        root.Child(name).At(0, y).With(new BoxCollider3D { Size = new(200, 1, 100), IsTrigger = true });

    private static Shape Treat(int index) => (index % 3) switch
    {
        0 => Shape.Detailed(1.5f, () => Shape.Torus(2.6f, 1.2f, sides: 28)).Paint(Palette.Rainbow[index / 3 % 5]),
        1 => Shape.Lathe([(2.6f, 0), (2.4f, 1.1f), (1.1f, 2.2f), (0, 3.4f)], sides: 16).Paint(Palette.Paper)
            + Shape.Sphere(0.95f, sides: 10).Move(0, 3.4f).Paint(Palette.Coral.Darker(0.1f)),
        _ => Shape.Cylinder(1.7f, 3.2f, 0.6f).Paint(Palette.Blush).Turn(70, 0, 0).Move(0, 0.5f),
    };
}
