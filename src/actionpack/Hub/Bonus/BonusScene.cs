/*
 * Builds the bonus level's scene: camera, light, set, the card and the paper as physics bodies,
 * and the UI. Build is the way in, and it adds Level_07_Controller last. That controller finds the
 * objects by path, so the names given here must match the paths in its Wake and FindPapers. The
 * shapes are made on first use and kept in static fields, so later builds share them.
 */
namespace Pacifolium.ActionPack;

/// <summary>The bonus: a gift-wrapped card in the middle of a round rug, and a spotted paper above it.</summary>
internal static class BonusScene
{
    private const float Side = 2.8f;
    private const float Thickness = 0.16f;
    private const float ParkRadius = 45;
    private static readonly Vector3 Middle = new(-5, 0, -12);

    /// <summary>
    /// Modelled upright and laid flat by the last turn. The leaves sit 0.01 in front of the ribbon
    /// so that the two do not flicker through each other, and the print turned by 180 degrees
    /// decorates the underside, which shows after the flip.
    /// </summary>
    private static Shape Card => field ??= (
        Slip(Palette.Coral)
        + Print(Outline.Rectangle(Side, 0.4f) + Outline.Rectangle(0.4f, Side), Palette.Sun)
        + Print(Outline.Leaf(0.6f, 0.95f).Turn(45).Ring(4) + Outline.Circle(0.25f), Palette.Paper).Move(0, 0, -0.01f)
        + Print(Outline.Rectangle(Side - 0.36f, Side - 0.36f, 0.2f), Palette.Paper).Turn(180, 0, 0)).Turn(90, 0, 0);

    private static Shape Paper => field ??=
        (Slip(Palette.Sky) + Print(Outline.Circle(0.17f), Palette.Paper).Move(0, 0.92f).Ring(10, 0, Vector3.UnitZ)
        + Print(Outline.Star(5, 0.58f, 0.28f, 0.05f), Palette.Paper)).Turn(90, 0, 0);

    /// <summary>
    /// A band runs from its own radius in to that of the next entry, and the last one to the
    /// centre: 7.4 to 7.1, 7.1 to 5.2, and so on down to 3.15 to 0. Rings must therefore stay in
    /// order from the outside in.
    /// </summary>
    private static Shape Rug => field ??= Shape.Many(Rings.Length, i =>
            ShowScenery.Band(i + 1 < Rings.Length ? Rings[i + 1].Radius : 0, Rings[i].Radius).Move(0, 0.01f).Paint(Rings[i].Color))
        + Shape.Flat(Outline.Star(5, 0.5f, 0.26f)).Turn(90, 0, 0).Move(0, 0.02f).Paint(Palette.Sun).Ring(18, 4.3f);

    private static (float Radius, Color Color)[] Rings => field ??=
        [(7.4f, Palette.Sun), (7.1f, Palette.Violet), (5.2f, Palette.Violet.Darker(0.2f)), (3.4f, Palette.Sun), (3.15f, Palette.Lilac)];

    private static Shape Lawn => field ??= ShowScenery.Lawn(7.2f, ParkRadius, 12)
        + ShowScenery.Strewn(ShowProps.Daisy.Scale(0.55f), 90, 34, 34, [Palette.Paper, Palette.Blush])
            .Scale(1, 0.2f, 1).Move(0, 0.003f);

    public static void Build(SceneObject root)
    {
        var camera = root.ShowCamera("Camera", Middle + new Vector3(0, 8.5f, -10), new(36, 0, 0));
        // The controller's Wake hides this confetti, and ShowResult brings it back.
        camera.Owner.Child("caidaiparent").At(0, -3, 9)
            .AddParticles(Effects.Confetti with { Rate = 25, Loops = true }, playsAtOnce: true);
        root.Sun().Owner.Turned(70, 43.7f, 0);
        BuildSet(root);

        // Half the thickness puts the card's underside at height 0, on the floor. Its rotation is
        // frozen so that a knock cannot tilt it, as CardFlip's poses count on a body that lies
        // flat.
        var card = Sheet(root, "Paper_Red", new Body3D { Mass = 4, Frozen = Frozen3D.Rotation }).At(Middle.WithY(Thickness / 2));
        // The writing lies below the card, facing down, and so comes out on top once the body has
        // turned over.
        var times = card.WorldLabel("times", "", 1, Palette.Coral.Darker(0.15f)).Owner.At(0, -Thickness).Turned(-90, 0, 0).Hidden();
        // The picture is a child apart from the body, which lets CardFlip move it without moving
        // the collider.
        var flip = card.Add(new CardFlip { Picture = card.Child("Picture").Model(Card, Materials.Paper()), Writing = times });
        var turned = card.Add<RedCardController>().Turned;
        turned.Add(flip.Play);
        turned.Add(card.Add(new SoundCue { Clips = [Sounds.Boing] }).Play);

        // Without gravity the paper hangs in the air and can be swung by tweens; Throw turns
        // gravity on for the drop.
        Sheet(root, "Paper_Blue", new Body3D { Mass = 0.2f, UsesGravity = false }).At(Middle + new Vector3(0, 2.2f, 1.6f))
            .Scaled(0.85f)
            .Model(Paper, Materials.Paper())
            .With(new RedCardController { IsRedCard = false })
            .With(new PaperSlap { Card = card })
            .With(new SoundCue { Clips = [Sounds.Clap] });

        BuildPanel(root.Canvas(ShowUi.PanelOrder));
        root.Add<Level_07_Controller>();
    }

    private static Shape Slip(Color color) => Shape.Extrude(Outline.Rectangle(Side, Side, 0.3f), Thickness).Paint(color);

    /// <summary>
    /// The face of a slip is at -0.08, so a print lies at -0.09, just clear of it.
    /// </summary>
    private static Shape Print(Outline outline, Color color) => Shape.Flat(outline).Move(0, 0, -Thickness / 2 - 0.01f).Paint(color);

    private static SceneObject Sheet(SceneObject root, string name, Body3D body) =>
        root.Child(name).With(new BoxCollider3D { Size = new(Side, Thickness, Side) }).With(body);

    private static void BuildSet(SceneObject root)
    {
        // A collider 2 high and centred at -1 has its top at height 0, level with the rug.
        var floor = root.Child("Plane").At(Middle).With(new BoxCollider3D { Size = new(80, 2, 80), Center = new(0, -1, 0) });
        floor.Model(Rug, Materials.Matte(), shadow: false);
        floor.FarGround("Lawn", Lawn);
        floor.Skyline(ParkRadius);

        // The camera looks along z before and after the throw, and along the diagonal during it.
        var set = floor.Child("Set").Turned(0, 22, 0);
        set.Stands(seats: 18).At(0, 0, 13).Scaled(1.5f);
        set.Child("Host").At(-4.6f, 0, 2.6f).Turned(0, 145, 0).Scaled(1.5f).Host().Loop(FigureMoves.FistPump);
        set.Child("Crew").At(2.2f, 0, 5.6f).Turned(0, 180, 0).Scaled(1.5f).Crew().Loop(FigureMoves.Cheer);
        set.Prop("Blocks", ShowProps.BlockPile, shadow: false).At(7, 0, 4).Turned(0, 30, 0).Scaled(1.3f);
        set.Prop("Balloons", ShowProps.Balloons, shadow: false).At(-1, 0, 10).Scaled(1.4f);
    }

    private static void BuildPanel(SceneObject canvas)
    {
        var description = canvas.Node("UI").Fill();
        description.Banner("Title", ("奖励时间", "Bonus time"), Palette.Violet).Pin(Anchor.Top, 0, -300);
        description.Card("Rules", 940, 190).Pin(Anchor.Bottom, 0, 390)
            .Label("Text", ("拍中红卡，本回合金币翻 2 到 3 倍", "Slap the red card for 2 to 3 times the gold"), 50).Within(860);

        // The free button shares its place with the pair below, and onStartGame shows one or the
        // other. The pair, 470 wide and 250 off centre, leaves a gap of 30.
        canvas.PillButton("bt_freeplay", ("免费开始", "Free go"), Icons.Play, Palette.Teal, 600).Pin(Anchor.Bottom, 0, 170);
        canvas.PillButton("BtRestart", ("试试手气", "Have a go"), Icons.Video, Palette.Teal, 470).Pin(Anchor.Bottom, 250, 170);
        canvas.PillButton("BtNoRestart", ("不用了", "No, thanks"), Icons.Close, Palette.Coral, 470).Pin(Anchor.Bottom, -250, 170);
        canvas.Tip("TipOperation", ("蓝纸到红卡上方时点击", "Click when it is over the card"));

        canvas.Banner("account_title", ("金币翻倍！", "Gold multiplied!"), Palette.Coral).Pin(Anchor.Top, 0, -300);
        canvas.Label("times", "", 170, Palette.Sun).Bold().Outlined(Palette.Ink).Pin(Anchor.Bottom, 0, 400).Inactive();
        var collect = canvas.PillButton("bt_yestime", ("领取", "Collect"), Icons.GoldCoin, Palette.Teal, 640)
            .Pin(Anchor.Bottom, 0, 170);
        // Stays inactive until ShowResult, which also fills in the gold.
        collect.Inactive().Label("glod", "", 72, Color.White).Bold().Shadowed();
    }
}
