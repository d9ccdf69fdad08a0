/*
 * Assembles the whole home scene in one call to Build. The ReferenceEntry registry gets its tables
 * first, then come the services, the camera, and one canvas each for the home screen, the panels,
 * the cover and the effects, with what is built stored in the registry. The other layout classes
 * of the scene do the drawing and return the component to store. A single price list is shared by
 * the chest, the booster sale and the flying rewards.
 */
namespace Pacifolium.MatchGame;

/// <summary>The home scene: its registry, the services that outlast it, the home screen and the panels over it.</summary>
internal static class EntryScene
{
    /// <summary>
    /// Falls to -0.1 a quarter of the way through before it climbs to 1, so whatever it drives
    /// backs off a little and then goes forward.
    /// </summary>
    private static Curve Toss => Curve.Through((0, 0), (0.25f, -0.1f), (1, 1));

    public static void Build(SceneObject root)
    {
        var entry = root.Child("Reference").Add<ReferenceEntry>();
        (entry.LevelConfig, entry.UnlockItemConfig) = (MatchScenes.LevelTable, MatchScenes.UnlockGroups());
        (entry.Name1, entry.Name2) = (Art.Text("name-starts.json"), Art.Text("name-ends.json"));
        // The services come before the panels because StartPanels.Settings looks at
        // AudioManager.Instance while it builds; with no instance it would draw the sound switch
        // as on.
        AddServices(root);
        root.Child("GameEntry").With(new GameEntry()).Add<HomeMusic>();
        root.Child("Camera").Add<Camera>().Background = Palette.Page;

        var prices = MatchScenes.PriceList();
        entry.uimain = HomeScreen.Build(root.Canvas(MatchScenes.HomeOrder, "Home"));
        var panels = root.Canvas(MatchScenes.HomePanelOrder, "Panels");
        entry.uiplay = StartPanels.Play(panels);
        entry.uibuyprop = StartPanels.Buy(panels, prices);
        entry.uisseting = StartPanels.Settings(panels);
        entry.uIChestReward = OfferPanels.Chest(panels, prices);
        entry.uIPigBank = OfferPanels.PigBank(panels);
        entry.uIBundle = OfferPanels.Bundle(panels);
        entry.uIGoldAd = OfferPanels.GoldVideo(panels);
        entry.uiVitAd = OfferPanels.Vitality(panels);
        // Must follow HomeScreen.Build, since the panel puts its button on entry.uimain.
        if (Runtime.System<DeveloperMode>().IsOn)
            DeveloperPanel.Build(panels, entry.uimain);

        entry.uITransition = Cover(root.Canvas(MatchScenes.CoverOrder, "Cover"));
        // The effects node fills the screen, so the canvas is made untouchable to leave taps to
        // what lies beneath.
        var effects = root.Canvas(MatchScenes.EffectOrder, "Effects").Untouchable();
        entry.uIItemEffect = effects.Node("UIItemEffect").Fill().Add(FlyingRewards(prices));
        entry.uitip = Tip(effects);
        // Comes last, when the buttons of the canvases above are already in the tree.
        root.AddClickSounds();
    }

    /// <summary>
    /// Gives each service a child named after its type. VitManager needs PlayerManager beside it,
    /// because its tick reads PlayerManager.Instance.Data.
    /// </summary>
    private static void AddServices(SceneObject root)
    {
        root.Child(nameof(PlayerManager)).Add<PlayerManager>();
        root.Child(nameof(VitManager)).Add<VitManager>();
        root.Child(nameof(GameManager)).Add<GameManager>();
        // Dragging is limited to ItemCreate.UsualLayer, so items that are to be picked up have to
        // be on that layer.
        root.Child(nameof(DragManager)).Add(new DragManager { ItemLayerMask = LayerMask.Of(ItemCreate.UsualLayer), DragWidth = 0.07f });
        MagnetModel.SetUp(root.Child(nameof(PropManager)).Add<PropManager>());

        var audio = root.Child(nameof(AudioManager)).Add(new AudioManager { musicVolume = 0.55f });
        audio.BGSource = audio.Owner.Add(new AudioSource { Loop = true });
        // The template names come from constants on AudioManager and UIGame, which keeps them in
        // step with code that uses the same constants.
        root.Child(nameof(ObjectManager)).Add<ObjectManager>().InitPrefabInfos =
        [
            new(Template.Of(AudioManager.PooledName, speaker => speaker.Add<AudioSource>()), 8),
            new(Template.Of(UIGame.StarName, ComboStar), 14),
        ];
    }

    private static void ComboStar(SceneObject star)
    {
        star.Icon("Star", Icons.GoldStar, 84);
        star.Add(new StarMove { MoveTime = 0.8f, AnimationCurve = Ease.InQuad });
    }

    private static UITransition Cover(SceneObject canvas)
    {
        var cover = canvas.Node("UITransition").Fill().Hidden().Add<UITransition>();
        cover.Bg = cover.Sheet("Bg", Palette.Peach);
        cover.Bg.Icon("Twins", MatchArt.Twins, 520).Pin(0, 40);
        return cover;
    }

    private static UIItemEffect FlyingRewards(BuyPropConfig prices) => new()
    {
        GoldPrefab = Template.Of("Coin", coin => coin.Icon("Face", Icons.GoldCoin, 92)),
        PropPrefab = Template.Of("Reward", label =>
        {
            // The icon has no sprite and the text is empty in the template, so each reward has to
            // be given its own when it is shown.
            label.Card("Back", 380, 160, Palette.Ink, 80);
            label.Icon("Icon", null, 120).Pin(-100, 0);
            label.Label("Text", "", 72, Palette.Paper).Bold().Within(190).Pin(65, 0);
        }),
        StarSprite = Icons.GoldStar,
        BuyPropConfig = prices,
        animationCurve = Toss,
    };

    private static UITip Tip(SceneObject canvas)
    {
        var tip = canvas.Node("UITip").Pin(0, 720).Hidden().Add<UITip>();
        tip.TipPanel = tip.Card("TipPanel", 800, 150, Palette.Ink.WithAlpha(0.94f), 60).Owner;
        tip.TipText = tip.TipPanel.Label("Text", "", 50, Palette.Paper).Bold();
        return tip;
    }
}
