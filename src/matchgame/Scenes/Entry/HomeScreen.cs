/*
 * Builds the home screen under one UIMain and returns it with its controls filled in. The pager's
 * three pages are made first and handed to the shop, home and rank layouts; the two bars are added
 * afterwards. The tabs drive the pager through a ScrollManager on the pager's own object. The
 * order shop, home, rank is repeated in the page names, the page indexes, the tab places, the
 * handlers and toggleArray, so all of them must change together.
 */
namespace Pacifolium.MatchGame;

/// <summary>The home screen: three pages between a bar of read-outs and a bar of tabs.</summary>
internal static class HomeScreen
{
    public const float TopBarHeight = 190;
    /// <summary>
    /// Pages and panels use this to stay clear of the bar, but it does not size the bar. The card
    /// in AddTabs is centred at 116 and 164 high, so its top is at 198, just under this height.
    /// </summary>
    public const float TabBarHeight = 210;

    public static UIMain Build(SceneObject canvas)
    {
        var main = canvas.Node("UIMain").Fill().Add<UIMain>();
        main.Image("Meadow", MatchArt.Meadow).Fill();
        var pager = main.Pager("Pages", "ShopPage", "HomePage", "RankPage");
        pager.HasInertia = false;
        // The indexes used below follow the order of the names given to Pager.
        var pages = pager.Content.Owner.Children;
        main.ShopPage = ShopLayout.Build(pages[0]);
        HomePage.Build(pages[1], main);
        main.RankPage = RankLayout.Build(pages[2]);
        AddTopBar(main);
        AddTabs(main, pager.Owner.Add(new ScrollManager { smoothing = 10 }));
        return main;
    }

    private static void AddTopBar(UIMain main)
    {
        // Hangs from the top edge, so the offset down is negative; everything in the bar shares it
        // to stay in line.
        const float Y = -100;
        main.QuitToHomeBtn = main.RoundButton("Quit", Icons.Back).Pin(Anchor.TopLeft, 92, Y);
        main.SettingBtn = main.RoundButton("Settings", Icons.Settings).Pin(Anchor.TopRight, -92, Y);

        // Counter gives back the text inside the pill, so the pill is reached through the text's
        // parent, and its icon by the name "Icon".
        main.LifeTimeText = main.Owner.Counter("Vitality", Icons.RedHeart, 320, Anchor.Top, -172, Y).Within(140).Pin(0, 0);
        var vitality = main.LifeTimeText.Owner.Parent!;
        main.VitText = vitality.Require("Icon").Label("Count", "", 46, Color.White).Bold().Within(70).Shadowed().Pin(0, 4);
        main.LifeAddBtn = AddButton(vitality, "AddVitality");

        main.GoldText = main.Owner.Counter("Gold", Icons.GoldCoin, 320, Anchor.Top, 200, Y).Within(150).Pin(0, 0);
        var gold = main.GoldText.Owner.Parent!;
        main.GoldIcon = gold.Require("Icon").Require<UiImage>();
        main.GoldAddBtn = AddButton(gold, "AddGold");
    }

    private static UiButton AddButton(SceneObject pill, string name) =>
        pill.RoundButton(name, Icons.Plus, MatchArt.Green, 68).Pin(Anchor.Right, -42);

    private static void AddTabs(UIMain main, ScrollManager scroller)
    {
        var bar = main.Card("Tabs", 1000, 164, radius: 64).Pin(Anchor.Bottom, 0, 116).Owner;
        main.ShopButton = Tab(bar, "ShopTab", Icons.Shop, ("商店", "Shop"), -1, scroller.OnTogglePage_1_Change);
        var home = Tab(bar, "HomeTab", Icons.Home, ("主页", "Home"), 0, scroller.OnTogglePage_2_Change);
        main.RankButton = Tab(bar, "RankTab", Icons.Trophy, ("排行", "Ranks"), 1, scroller.OnTogglePage_3_Change);
        // Marks the home tab as chosen without running its change handler, as toggleArray is not
        // assigned until the next line.
        home.SetQuietly(true);
        scroller.toggleArray = [main.ShopButton, home, main.RankButton];
    }

    private static UiToggle Tab(SceneObject bar, string name, Sprite icon, Words words, int place, Action<bool> changed)
    {
        // Places of -1, 0 and 1 put tabs of 316 at steps of 326, a gap of 10. Together they take 3
        // * 316 + 2 * 10 = 968 of the bar's 1000.
        var tab = bar.Plate(name, 316, 132, Palette.Paper, 52).Pin(place * 326, 0);
        // Both faces have the same size and place and differ only in colour, so the toggle can
        // swap one for the other without anything shifting.
        SceneObject Face(string faceName, Color back, Color ink)
        {
            var face = tab.Plate(faceName, 316, 132, back, 52);
            face.Icon("Icon", icon, 76, ink).Pin(-62, 0);
            face.Label("Text", words, 44, ink).Pin(46, 0);
            return face.Owner;
        }

        var toggle = tab.Owner.Add(new UiToggle
        {
            Family = bar,
            OffMark = Face("Off", Palette.Paper, Palette.SoftInk),
            OnMark = Face("On", Palette.Teal, Color.White),
        });
        toggle.Changed.Add(changed);
        return toggle;
    }
}
