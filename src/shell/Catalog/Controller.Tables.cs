/*
 * Holds the fixed data that Controller reads to arrange its menu: slogans, the tile keys that each
 * game mode hides, and the logo paths. ContainerLayoutGridUIUpdate looks its mode up in GameModes
 * and gets a hide list with a bottom offset for the menu, while ShowLogo reads Logos. Static
 * fields are set in the order written, so ContainerLayoutGridNodeName_11 must stay above the lists
 * that call AllBut, and GameModes below them all, or it would store null, which means that nothing
 * is hidden.
 */
using Pacifolium.Shell;

// The fixed tables by which the channel's modes shape the menu.
public sealed partial class Controller
{
    public static readonly IReadOnlyList<string> TitleLabel =
    [
        "逃不过暴风雨，那就在雨中舞蹈",
        "琐碎日常也是幸福碎片",
        "好好享受当下，因为在之后的人生里，这是你最年轻的一天",
        "世界上值得期待的事情那么多，何必为了一点失望就停滞不前呢",
        "能吃能睡，能跑能跳，能说能听，还这么年轻，一切都可期",
        "没有太难过，也没有太快乐，但其实这就是幸福的本质了",
    ];

    /// <summary>Every tile that a game mode can hide. The lists below are the ones that each mode hides.</summary>
    public static readonly IReadOnlyList<string> ContainerLayoutGridNodeName_11 = [.. CatalogKeys.Toys, CatalogKeys.ActionPack];

    /// <summary>
    /// The keys named here are the ones that stay visible. ActionPack is not among them, so it is
    /// hidden too. ShelvesLayout also reads this list, inverted, to pick the toys for its Selection
    /// panel.
    /// </summary>
    public static readonly IReadOnlyList<string> ContainerLayoutGridNodeName_1 =
        AllBut("CUBETTI", "BOTTONE", "LAVAGNA", "BAMBOO", "NEWTON", "BUBBLEWRAP", "BALLOONS", "SOUNDMAKER", "CAROTA", "TOOTHPASTE");

    public static readonly IReadOnlyList<string> ContainerLayoutGridNodeName_2 =
        AllBut("SPINNER", "LAVALAMP", "CESTINISMO", "LABIRINTO", "PINBALL");

    public static readonly IReadOnlyList<string> ContainerLayoutGridNodeName_3 =
        AllBut("PALLE", "GOMMOSE", "STRESSBALL", "STRETCHBALL", "MINIGOLF");

    public static readonly IReadOnlyList<string> ContainerLayoutGridNodeName_4 =
        AllBut("XILOFONO", "MONETE", "FRECCETTE", "SACCOBOXE", "MAGICBALL");

    public static readonly IReadOnlyList<string> ContainerLayoutGridNodeName_5 = [CatalogKeys.ActionPack];

    /// <summary>
    /// Toys leaves out the enum's first name, so if the values run from 0 without gaps, a toy with
    /// value v sits at index v - 1. Skip then starts at the toy after TASTIERA, and TASTIERA itself
    /// is hidden.
    /// </summary>
    public static readonly IReadOnlyList<string> ContainerLayoutGridNodeName_6 = AllBut(
    [
        "SPINNER", "LAVALAMP", "CESTINISMO", "LABIRINTO", "BUBBLEWRAP", "MIRRORPAINT", "STRETCHBALL", "FIDGETCUBE", "POTTERY",
        "ZIPPER", "PINBALL", "PUZZLE", .. CatalogKeys.Toys.Skip((int)Gioco.TASTIERA),
    ]);

    /// <summary>
    /// Under the same numbering, Take ends with TASTIERA included, leaving the later toys and
    /// ActionPack visible.
    /// </summary>
    public static readonly IReadOnlyList<string> ContainerLayoutGridNodeName_7 = [.. CatalogKeys.Toys.Take((int)Gioco.TASTIERA)];

    public static readonly IReadOnlyList<string> ContainerLayoutGridNodeName_8 =
    [
        "StoneSkimming", "BILLIARDS", "DOMINOCARD", "GRAFFITIBOAR", "MAGICCUBE", "TRASHCAN", "POKER", "FIREWORKS", "CROCODILETOYS",
        "LAMP", "XILOFONO", "MARGHERITA", "TANGRAM", "LIBRO", "BOLLE", "TRIS", "MONETE", "SFERANEVE", "ZEN", "LAVALAMP", "SACCOBOXE",
        "MIRRORPAINT", "CESTINISMO", "PISELLO", "FIDGETCUBE", "BALLOONS", "DADI", "MINIGOLF", "PUZZLE", "STELLE", "TASTIERA",
        "BALLOON", "GOLF", "DUZAV",
    ];

    /// <summary>The brand logo of each game-name mode.</summary>
    public static readonly IReadOnlyDictionary<string, string> Logos = new Dictionary<string, string>
    {
        [APKModeGameName.ONE] = "vrok/logo/logo_tobwex",
        [APKModeGameName.TWO] = "vrok/logo/logo_kelvo3d",
        [APKModeGameName.THREE] = "vrok/logo/logo_daro",
        [APKModeGameName.FOUR] = "vrok/logo/logo_hulp",
        [APKModeGameName.FIVE] = "vrok/logo/logo_vrok",
        [APKModeGameName.SIX] = "vrok/logo/logo_rumbet",
    };

    private const float FullMenuOffset = -2600;

    /// <summary>
    /// A null list hides nothing. The offset is where the menu's lower edge goes, so a more
    /// negative one makes the page longer.
    /// </summary>
    private static readonly Dictionary<string, (IReadOnlyList<string>? Hidden, float Offset)> GameModes = new()
    {
        [APKModeGame.ALL] = (null, FullMenuOffset),
        [APKModeGame.ONE] = (ContainerLayoutGridNodeName_1, 0),
        [APKModeGame.TWO] = (ContainerLayoutGridNodeName_2, 0),
        [APKModeGame.THREE] = (ContainerLayoutGridNodeName_3, 0),
        [APKModeGame.FOUR] = (ContainerLayoutGridNodeName_4, 0),
        [APKModeGame.FIVE] = (ContainerLayoutGridNodeName_5, FullMenuOffset),
        [APKModeGame.SIX] = (ContainerLayoutGridNodeName_6, 0),
        [APKModeGame.SEVEN] = (ContainerLayoutGridNodeName_7, 0),
        [APKModeGame.EIGHT] = (ContainerLayoutGridNodeName_8, -1480),
    };

    /// <summary>
    /// Except compares exact strings, so a misspelt key is ignored without an error and its tile
    /// stays hidden.
    /// </summary>
    private static string[] AllBut(params string[] visible) => [.. ContainerLayoutGridNodeName_11.Except(visible)];
}
