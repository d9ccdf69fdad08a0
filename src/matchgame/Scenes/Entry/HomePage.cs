/*
 * Lays out the middle page and stores the controls that change or get clicked in UIMain, which
 * HomeScreen passes in. Build places the title, picture, chests and links itself and leaves the
 * offers and the level card to helpers. Offer and Chest each make one button of a kind, so both
 * chests and both offers keep the same shape. Positions are offsets from the page's centre, with y
 * growing upwards.
 */
namespace Pacifolium.MatchGame;

/// <summary>The middle page: the chests and offers above, the level and its play button below.</summary>
internal static class HomePage
{
    public static void Build(SceneObject page, UIMain main)
    {
        var title = page.Label("Title", ("成双成对", "Match pairs"), 96, MatchArt.Slate).Pin(0, 640);
        title.Outlined(Color.White, 0.08f);
        page.Icon("Twins", MatchArt.Twins, 820).Pin(0, 0);
        main.LevelChestButton = Chest(page, "LevelChest", UIChestReward.RewardType.Level, Icons.Trophy, MatchArt.Orange).Pin(-385, 440);
        main.StarChestButton = Chest(page, "StarChest", UIChestReward.RewardType.Star, Icons.Star, Palette.Violet).Pin(385, 440);
        AddOffers(page, main);
        AddLevel(page, main);

        // Stands 20 above the tab bar, 210 + 20 = 230 from the bottom, so the bar does not cover
        // the links.
        var links = page.Column("Links", 18).Dock(Anchor.BottomRight, -36, HomeScreen.TabBarHeight + 20);
        main.FeedBackButton = links.RoundButton("Feedback", Icons.Mail, size: 88);
        main.MoreGameButton = links.RoundButton("MoreGames", Icons.Grid, size: 88);
        main.PrivateButton = links.RoundButton("Privacy", Icons.Shield, size: 88);
    }

    private static void AddLevel(SceneObject page, UIMain main)
    {
        var card = page.Card("Level", 700, 140, radius: 56).Pin(0, -385);
        card.Label("Caption", ("关卡", "Level"), 40).Pin(-265, 0);
        main.LevelText = card.Label("Number", "", 76, Palette.Teal.Darker(0.25f)).Bold().Within(130).Pin(-135, 0);
        // The bar is centred on 110 and 330 wide, so it ends at 110 + 165 = 275; the trophy starts
        // at 306 - 30 = 276. Widening either one makes them overlap.
        main.LevelProgress = card.ProgressBar("Progress", 330, 44, Palette.Teal, 110);
        card.Icon("Goal", Icons.Trophy, 60, MatchArt.Orange).Pin(306, 0);
        main.PlayButton = page.PillButton("Play", ("开始", "Play"), Icons.Play, Palette.Coral, 620, 190).Pin(0, -595);
        // The hand shares the play button's y of -595 and lies within its half width of 310, so
        // the two have to be moved together.
        main.Tutorial = page.TappingHand(220, -595);
    }

    private static void AddOffers(SceneObject page, UIMain main)
    {
        // With both offers showing, the row is 220 + 30 + 220 = 470 wide and reaches 235 from the
        // centre. The chests begin at 385 - 125 = 260, which leaves 25 on each side.
        var row = page.Row("Offers", 30).Pin(0, 420);
        main.PigButton = Offer(row, "Pig", MatchArt.Pig, out var pigLabel);
        pigLabel.Text = "存钱罐 · Bank";
        // The gift starts inactive, and its label is handed out as SpecialTimeText to be filled
        // with the time, whereas the pig's label has a fixed caption.
        main.GiftButton = Offer(row, "Gift", MatchArt.Gift(ShoppingPack.ShoppingPackType.Special), out main.SpecialTimeText).Inactive();
    }

    private static UiButton Offer(UiStack row, string name, Sprite picture, out UiText label)
    {
        // The image is clear and has no sprite: it gives the button its size, while the picture
        // and plate on it are what is seen.
        var button = row.Image(name, null, Color.Clear).Sized(220, 230);
        button.Icon("Picture", picture, 180).Pin(0, 28);
        label = button.Card("Plate", 220, 52, radius: 26).Pin(0, -84).Label("Text", "", 30).Bold().Within(196);
        return button.Button();
    }

    /// <summary>
    /// Builds both faces of the chest at once: ClosePanel with the picture and progress, and
    /// OpenPanel, hidden at first, with the bubble that says it can be opened.
    /// </summary>
    private static UiButton Chest(SceneObject page, string name, UIChestReward.RewardType type, Sprite emblem, Color color)
    {
        var chest = page.Image(name, null, Color.Clear).Sized(250, 270).Button();
        // Keeps the chest in full colour while its button is disabled.
        chest.FadesWhenDisabled = false;
        var closed = chest.Node("ClosePanel").Fill();
        closed.Icon("Picture", MatchArt.Chest(type, isOpen: false), 220).Pin(0, 24);
        var progress = closed.Card("Progress", 220, 52, radius: 26).Pin(10, -104);
        // The bar is the plate of 220 by 52 less an inset of 6 on every side, which gives 208 by
        // 40.
        progress.Pill("Bar", 208, 40, color.Lighter(0.35f)).Fill(6);
        progress.Label("ProgressText", "", 30).Bold().Within(150).Pin(14, 0);
        progress.Card("Badge", 64, 64, color, 32).Pin(Anchor.Left, 8).Icon("Icon", emblem, 42);

        var ready = chest.Node("OpenPanel").Fill().Hidden();
        ready.Card("Bubble", 200, 60, Palette.Coral, 30).Pin(0, 126).Label("Text", "打开 · Open", 30, Color.White).Bold();
        // The bubble rises by 14 at the half and is back at zero at the end, so the loop joins
        // without a jump. The clip names its target, so the card above must stay "Bubble".
        ready.AddAnimator(new MotionClip("Beckon", 1, loops: true).Shift("Bubble", (0, 0, 0, 0), (0.5f, 0, 14, 0), (1, 0, 0, 0)));
        return chest;
    }
}
