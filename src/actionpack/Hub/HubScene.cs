/*
 * Registers the hub scene and the templates that the hub instantiates while a round runs. The
 * public constants are the keys shared by AddTo and DuzavGameController, so both sides follow a
 * change made here. Build lays out the common UI and then adds the controller, which finds the
 * nodes by their names; renaming a node here means changing FindCommonUI too.
 */
using Pacifolium.Platform;
using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The pack's scene: the hub and its common UI. Tickets, levels and panels each bring their own camera.</summary>
public sealed class HubScene : IContentSource
{
    public const string Ticket = "DuzavGame/level_start";
    public const string WinPanel = "Zeph/ResultWinPrefab";
    public const string FailPanel = "Zeph/ResultFailPrefab";
    public const string AccountPanel = "Zeph/ResultAccountPrefab";
    public const string Bonus = "Zeph/Level_07";

    private const float BarHeight = -262;

    public void AddTo(Content content)
    {
        content.AddScene(SceneNames.ActionPack, Build);
        content.AddTemplate(Ticket, TicketScene.Build);
        content.AddTemplate(WinPanel, PanelScenes.BuildWin);
        content.AddTemplate(FailPanel, PanelScenes.BuildFail);
        content.AddTemplate(AccountPanel, PanelScenes.BuildAccount);
        content.AddTemplate(Bonus, BonusScene.Build);
        PaintSplat.AddTo(content);
    }

    private static void Build(SceneObject root)
    {
        var canvas = root.Canvas(ShowUi.HubOrder);
        var ui = canvas.Node("UI").Fill();
        var header = ui.Card("Header", 1080, 400, Palette.Page, radius: 60).Dock(Anchor.Top, 0, 60).Untouchable();
        header.Pill("RoundPlate", 300, 72, Palette.Violet.Darker(0.15f)).Pin(Anchor.Bottom, 0, -20).Untouchable();
        ui.BackButton("QuitDuzav");
        ui.Logo("logo").Pin(Anchor.Top, -50, -105).With(new Companion { Other = header.Owner });
        // Shares BarHeight with the row below, so that the line runs through the badges; its width
        // here is provisional, as onUpdateProessData fits it to the row.
        ui.Pill("line", 700, 14, Palette.Linen).Pin(Anchor.Top, 0, BarHeight).Untouchable();
        // Only one node is built; FindCommonUI copies it for the others.
        BuildProgressNode(ui.Row("proess", spacing: 44).Pin(Anchor.Top, 0, BarHeight).Node("proessitem"));
        ui.Label("Round", "", 44, Color.White).Bold().Within(260).Pin(Anchor.Top, 0, -360);

        // Holds the count and is also the point the win panel's coins fly to.
        var purse = ui.Card("goldparent", 250, 92, radius: 46).Dock(Anchor.TopRight, -40, -54).Untouchable();
        purse.Icon("Coin", Icons.GoldCoin, 72).Pin(Anchor.Left, 48);
        purse.Label("count", "0", 48).Bold().Within(140).Pin(36, 0);
        // Added last, when the nodes that its Wake looks up exist.
        root.Child("Hub").Add<DuzavGameController>();
    }

    private static void BuildProgressNode(SceneObject node)
    {
        node.Stacked(vertical: false);
        Badge("Fighting", 108, Palette.Coral, Icons.Play);
        Badge("Win", 80, Palette.Teal, Icons.Check);
        Badge("Failed", 80, Palette.SoftInk, Icons.Close);
        Badge("Account", 96, Palette.Amber, Icons.Trophy);
        Badge("NoFight", 64, Palette.Violet, Icons.Star);
        node.Node("None").Hidden();
        // The list takes the children in the order they were made, so moving a Badge call or the
        // empty None node shifts the entries.
        node.Add(new ProessItemCtrl { m_itemIconList = [.. node.Children] });

        // A radius of half the size makes the card round, and the smaller disc leaves a rim of 7:
        // at 108 the face is 94 and the icon 54.
        void Badge(string name, int size, Color color, Sprite icon) =>
            node.Card(name, size, size, radius: size / 2).Untouchable().Inactive()
            .Icon("Face", UiShapes.Disc, size - 14, color).Icon("Icon", icon, size * 0.5f, Color.White);
    }
}
