/*
 * Adds page dots to the shared variant behaviour. Start connects pageView to pageChanged, which
 * lights the dot of the page reported, and the random button draws from this layout's own key
 * list.
 */
using Pacifolium.Shell;

/// <summary>The catalog as pages, with a dot for each.</summary>
public sealed class ControllerV2 : VariantController<ControllerV2>
{
    public const int DotCount = 10;

    public static readonly IReadOnlyList<string> TitleLabel =
        ["用最IN的方式来解压吧~", "去换另一种解压游戏吧~", "有超多的玩法哟~", "总会有适合你的解压方式~"];

    public static readonly IReadOnlyList<string> RangeName =
    [
        "FRECCETTE", "PALLE", "BUBBLEWRAP", "BILLIARDS", "STRETCHBALL", "PUFFER", "PINBALL", "STRESSBALL", "LABIRINTO",
        "MAGICBALL", "SINGINGBOWL", "NEWTON", "GOMMOSE",
    ];

    /// <summary>
    /// Counts as the last key before the first press, so drawing it first causes one redraw.
    /// </summary>
    public static string range_sence_name = "FRECCETTE";

    public List<SceneObject> NodeNameCenter = [];
    public PageView pageView = null!;
    public List<SceneObject> point = [];

    protected override IReadOnlyList<string> Slogans => TitleLabel;

    public override void AttivaRandomRangeStartGame() => OpenRandomToy(RangeName, ref range_sence_name);

    public void pageChanged(int index)
    {
        // Needs at least DotCount entries in point; an index beyond the last dot turns them all
        // off.
        for (var i = 0; i < DotCount; i++)
            point[i].IsActive = i == index;
    }

    protected override void Start()
    {
        base.Start();
        pageView.OnPageChanged = pageChanged;
    }

    /// <summary>
    /// Reached only in modes ALL and ONE; otherwise the panel stays as the layout built it.
    /// </summary>
    protected override void ShowCenterPanels(bool isFullEdition) => NodeNameCenter[0].IsActive = isFullEdition;
}
