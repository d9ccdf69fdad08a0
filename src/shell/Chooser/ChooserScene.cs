/*
 * Builds the chooser scene and hands its parts to a Select component. This code settles only looks
 * and positions; Select.Start then shows the panel, picks the cards for the channel's mode and
 * binds the buttons. A button added here therefore needs a field and a binding there.
 */
using Pacifolium.Platform;

namespace Pacifolium.Shell;

/// <summary>The chooser's scene data: a picture card for each edition.</summary>
public sealed class ChooserScene : IContentSource
{
    private const float CardWidth = 920;
    private const float CaptionHeight = 190;

    private static readonly Words Toys = ("解压玩具", "Toys to unwind with");
    /// <summary>
    /// Shares the catalog's title for the game; Single throws unless exactly one entry has the key.
    /// </summary>
    private static readonly Words Pairs = CatalogEntry.Games.Single(game => game.Key == CatalogKeys.MatchGame).Title;

    public void AddTo(Content content) => content.AddScene(SceneNames.Chooser, Build);

    private static void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Page);
        var chooser = root.Child("Select").Add<Select>();
        // Select sits on its own object beside this canvas, so hiding the panel does not hide the
        // component that must show it.
        var panel = chooser.UIStartGame = root.Canvas(name: "Chooser").Hidden();
        panel.Icon("Logo", Brand.Logo).Sized(700, 200).Pin(Anchor.Top, 0, -190);

        var cards = panel.Column("Editions", 48).Pin(0, -40);
        var (toys, pairs) = (Art.Sprite("toys"), Art.Sprite("pairs"));
        chooser.SendavoButton = AddCard(cards, "Toys", Toys, toys, Palette.Teal, 440);
        chooser.OrlimbeButton = AddCard(cards, "Pairs", Pairs, pairs, Palette.Coral, 440);
        // Takes the place of both smaller cards in mode QUELM, so it starts inactive.
        chooser.OrlimbeBigButton = AddCard(cards, "PairsLarge", Pairs, pairs, Palette.Coral, CardWidth).Inactive();

        var pages = panel.Row("Pages", 20).Pin(Anchor.Bottom, 0, 150);
        chooser.FeedBackButton = pages.PillButton("Feedback", ("反馈", "Feedback"), Icons.Mail, Palette.Paper, 320, 116);
        chooser.MoreGameButton = pages.PillButton("MoreGames", ("更多游戏", "More games"), Icons.Grid, Palette.Paper, 320, 116);
        chooser.PrivateButton = pages.PillButton("Privacy", ("隐私", "Privacy"), Icons.Shield, Palette.Paper, 320, 116);
    }

    /// <summary>The art is square, and a lower card shows the band across its middle.</summary>
    private static UiButton AddCard(UiStack cards, string name, Words title, Sprite art, Color accent, float pictureHeight)
    {
        const int Radius = 56;
        // The share of the square art that fits: 440 / 920 is about 0.48, so the crop starts about
        // 0.26 in and leaves equal parts off both ends. At 920 the share is 1 and nothing is cut.
        var share = pictureHeight / CardWidth;
        var card = cards.Card(name, CardWidth, pictureHeight + CaptionHeight, radius: Radius);
        card.Image("Picture", art.Cropped(new(0, (1 - share) / 2, 1, share))).Band(Anchor.Top, pictureHeight).Rounded(Radius, 0);
        var caption = card.Node("Caption").Band(Anchor.Bottom, CaptionHeight);
        caption.Label("Title", title, 64).Aligned(Anchor.Left).Dock(Anchor.Left, 56);
        caption.Pill("Go", 124, 124, accent).Dock(Anchor.Right, -44).Icon("Icon", Icons.Play, 68);
        return card.Button();
    }
}
