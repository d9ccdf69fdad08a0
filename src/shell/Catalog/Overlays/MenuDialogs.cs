/*
 * Builds the menu's rating prompt, what's-new board and suggestion form under a canvas that the
 * caller passes. The first two come from Dialog.Build and close through its Close, while the form
 * is a modal hidden here. Nothing here opens them: CatalogScene keeps what is returned, and other
 * code shows the cards.
 */
namespace Pacifolium.Shell;

/// <summary>The cards that open over the menu. Each is built closed.</summary>
public static class MenuDialogs
{
    private const float Width = 880;

    /// <summary>
    /// One line of the board for each entry, top to bottom; the row positions below are worked out
    /// from the index.
    /// </summary>
    private static readonly (Sprite Icon, Color Color, Words Words)[] News =
    [
        (Icons.Hand, Palette.Coral, ("九十一种解压玩具", "Ninety-one toys to touch")),
        (Icons.Trophy, Palette.Amber, ("配对游戏和闯关秀", "A matching game and a game show")),
        (Icons.Share, Palette.Sky, ("暂停即可分享画面", "Pause a toy to share its picture")),
    ];

    public static SceneObject RatePrompt(SceneObject canvas, Action rate, Action decline)
    {
        var dialog = Dialog.Build(canvas, "RatePrompt", Width, 1120);
        var window = dialog.Window;
        window.Icon("Cairn", Brand.Cairn, 340).Pin(0, 340);
        // Fans five stars around the middle one: i = 0 gives size 136 at (0, 95), upright, and i =
        // 2 gives size 108 at (276, 139), turned 18 degrees.
        for (var i = -2; i <= 2; i++)
            window.Icon("Star", Icons.GoldStar, 136 - 14 * Math.Abs(i)).Pin(138 * i, 95 + 11 * i * i).Owner.Turned(0, 0, 9 * i);
        window.Label("Title", ("玩得开心吗？", "Are you enjoying it?"), 60).Pin(0, -70);
        window.PillButton("Yes", ("给个好评", "Rate it"), Icons.Star, Palette.Teal).Pin(0, -250)
            .OnClick(rate).OnClick(dialog.Close);
        window.PillButton("No", ("不了，谢谢", "No, thanks"), Icons.Close, Palette.Linen).Pin(0, -420)
            .OnClick(decline).OnClick(dialog.Close);
        return dialog.Owner;
    }

    public static BulletinBoard Bulletin(SceneObject canvas)
    {
        var dialog = Dialog.Build(canvas, "Bulletin", Width, 1240);
        var window = dialog.Window;
        window.Image("Bunting", Art.Sprite("bunting")).Band(Anchor.Top, 330).Rounded(64, 0);
        window.Label("Title", ("更新啦", "What's new"), 68).Pin(0, 390);
        // Left empty here, because BulletinBoard.Start writes the version when it opens the board.
        var version = window.Pill("Version", 220, 68, Palette.Teal).Pin(0, 282).Label("Text", "", 38, Color.White).Bold();
        for (var i = 0; i < News.Length; i++)
        {
            // Three entries land at 120, -55 and -230. A fourth would land at -405, crowding the
            // button at -470.
            var line = window.Node("News").Sized(700, 150).Pin(0, 120 - 175 * i);
            line.Pill("Disc", 124, 124, News[i].Color).Dock(Anchor.Left).Icon("Icon", News[i].Icon, 72);
            line.Label("Text", News[i].Words, 48).Aligned(Anchor.Left).Dock(Anchor.Left, 160);
        }

        window.PillButton("Close", ("知道了", "Got it"), Icons.Check, Palette.Teal).Pin(0, -470).OnClick(dialog.Close);
        // Not attached to the dialog: CatalogScene adds it to the catalog's object, which is not
        // hidden with the board.
        return new() { bulletin = dialog.Owner, versione = version };
    }

    public static SceneObject SuggestionPanel(SceneObject canvas)
    {
        var window = canvas.Modal("Suggestion", Width, 620, ("提个建议", "Make a suggestion"));
        // Hiding the window's parent hides the whole modal, so that object, not the window, is the
        // container and the return value.
        var panel = window.Parent!.Hidden();
        var sender = panel.Add(new Suggestion { container = panel });
        sender.textField = window.InputField("Text", 740, "想玩什么？ · What would you like?").Pin(0, 20);
        sender.pulsanteInvia = window.PillButton("Send", ("发送", "Send"), Icons.Mail, Palette.Teal).Pin(0, -170)
            .OnClick(sender.SendCoroutine).Owner;
        return panel;
    }
}
