/*
 * Builds the win, fail and account panels as templates that the hub instantiates. Each takes the
 * studio, puts the player on the podium, adds its own props and gets a canvas from Card with the
 * title, the label and the gold. The panel's controller is added last, since its Wake looks up
 * these nodes by path, so names such as list_01 or BtNextLevel must match there. Texts stay empty
 * until the hub passes the round's data to the controller.
 */
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The three result panels, each a little scene in the show's studio.</summary>
internal static class PanelScenes
{
    private const int FlyingCoins = 9;
    private const float StarScale = 1.25f;

    public static void BuildWin(SceneObject root)
    {
        ShowStudio.Build(root, Palette.Amber).Add<ResultWinAniamtionctrl>();
        Star(root).Loop(FigureMoves.Cheer);
        Applaud(root);
        // A hidden, motionless pattern: ResultWinController copies it for each falling coin and
        // switches gravity on in the copy only.
        root.Child("settlement_02").Child("model").Child("Money").At(0, 6.5f, -0.8f).Model(ShowProps.Coin, Materials.Plastic())
            .Hidden()
            .With(new CylinderCollider3D { Radius = 0.3f, Height = 0.1f, Surface = new(Friction: 0.6f, Bounce: 0) })
            .With(new Body3D { IsKinematic = true, AngularDrag = 1 })
            .With(new CollierLister { m_ModelName = "Money" });

        var canvas = Card(root, ("过关啦！", "You made it!"), Palette.Coral);
        canvas.BackButton("QuitDuzav");
        canvas.PillButton("BtNextLevel", ("下一关", "Next"), Icons.Play, Palette.Teal, 600).Pin(Anchor.Bottom, 0, 170);
        // Pinned at the same point as the path, so the coins start from the middle of their fan.
        canvas.Icon("moneynode", Icons.GoldCoin, 72).Pin(Anchor.Bottom, 0, 400).Inactive();
        var path = canvas.Node("path").Pin(Anchor.Bottom, 0, 400);
        for (var i = 0; i < FlyingCoins; i++)
        {
            // Spreads the stops from 20 to 160 degrees, with even ones farther out: stop 0 lies at
            // 20 degrees and 380, stop 1 at 37.5 and 290, stop 4 at 90 and 380. One coin flies per
            // stop, and the division needs at least two.
            var place = Vector2.AtAngle(20 + 140f * i / (FlyingCoins - 1)) * (i % 2 == 0 ? 380 : 290);
            path.Node("Stop").Pin(place.X, place.Y);
        }

        // The delay matches the flight in FlyCoins: 0.5 out, 0.3 of rest and 0.8 to the counter.
        canvas.Child("Coins").PlaysOnWake(Sounds.Coins, delay: 1.6f);
        root.Add<ResultWinController>();
    }

    public static void BuildFail(SceneObject root)
    {
        ShowStudio.Build(root, Palette.Violet);
        Star(root).Loop(FigureMoves.Pant);
        for (var i = 0; i < 6; i++)
        {
            // Sides alternate and each block starts 2.5 higher than the last, so they land one
            // after another: block 0 at x -1.3 and height 7, block 3 at x 1.75 and height 14.5.
            root.Child("Block").At((i % 2 * 2 - 1) * (1.3f + 0.15f * i), 7 + 2.5f * i, -0.5f + 0.2f * (i % 3)).Scaled(0.55f)
                .Turned(35 * i, 50 * i + 20, 25 * i)
                .Model(ShowProps.Block(Palette.Rainbow[i]), Materials.Plastic())
                .With(new BoxCollider3D { Rounding = 0.1f, Surface = new(Friction: 0.6f, Bounce: 0.3f) })
                .With(new Body3D())
                .With(new CollierLister());
        }

        var canvas = Card(root, ("差一点！", "So close!"), Palette.Violet.Darker(0.15f));
        canvas.BackButton("QuitDuzav");
        canvas.PillButton("BtRestart", ("再试一次", "Try again"), Icons.Video, Palette.Teal, 470).Pin(Anchor.Bottom, 250, 170);
        // Two buttons 470 wide at 250 either side of the middle leave a gap of 30.
        canvas.PillButton("BtNoRestart", ("放弃本回合", "Give up round"), Icons.Undo, Palette.Coral, 470).Pin(Anchor.Bottom, -250, 170);
        root.Add<ResultFailController>();
    }

    public static void BuildAccount(SceneObject root)
    {
        ShowStudio.Build(root, Palette.Coral);
        Applaud(root);
        // Replaces the podium height set by Star, so that the champion drops in from 5; the frozen
        // rotation keeps the figure upright on landing.
        var champion = Star(root).At(0, 5).With(new Body3D { Frozen = Frozen3D.Rotation }).With(new ResultAccountRoleCtrl());
        champion.Loop(FigureMoves.Dance);
        // Hung on the head joint, so it follows the dance.
        champion.Require(Joints.Head).Child("Crown").At(0, 0.68f).Model(ShowProps.Crown, Materials.Plastic());

        var canvas = Card(root, ("本回合冠军！", "Champion of the round!"), Palette.Amber.Darker(0.1f));
        canvas.PillButton("BtNextLevel", ("奖励时间", "Bonus time"), Icons.Gift, Palette.Teal, 600).Pin(Anchor.Bottom, 0, 170);
        root.Add<ResultAccountController>();
    }

    /// <summary>The player on the podium, facing the camera.</summary>
    private static SceneObject Star(SceneObject root) => root.Child("Player").At(0, ShowStudio.PodiumHeight).Turned(0, 180, 0)
        .Scaled(StarScale).Mascot(Cast.PlayerColor)
        .With(new CapsuleCollider3D { Radius = 0.4f, Height = 1.8f, Center = new(0, 0.9f, 0) });

    private static void Applaud(SceneObject root)
    {
        // Both stand 20 degrees off the 180 that faces the camera, one to each side.
        root.Child("Host").At(-1.75f, 0, 1.5f).Turned(0, 160, 0).Host().Loop(FigureMoves.FistPump);
        root.Child("Crew").At(1.75f, 0, 1.5f).Turned(0, 200, 0).Crew().Loop(FigureMoves.Cheer);
        root.Child("Confetti").At(0, 1, 1).AddParticles(Effects.Confetti, playsAtOnce: true);
    }

    private static SceneObject Card(SceneObject root, Words title, Color color)
    {
        var canvas = root.Canvas(ShowUi.PanelOrder);
        canvas.Banner("Title", title, color).Pin(Anchor.Top, 0, -340);
        canvas.Card("Card", 680, 250).Pin(Anchor.Bottom, 0, 430);
        canvas.Row("list_01").Pin(Anchor.Bottom, 0, 492).Label("leveldes", "", 46, Palette.SoftInk).Bold();
        var gold = canvas.Row("list_02", spacing: 18).Pin(Anchor.Bottom, 0, 390);
        gold.Icon("Coin", Icons.GoldCoin, 96);
        gold.Label("goldcount", "", 92).Bold();
        return canvas;
    }
}
