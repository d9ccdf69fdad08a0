/*
 * Compares the catalog's fixed tables with copies written out here: the numbering of the toy keys,
 * the tiles and menu offset of each game mode, the logo of each name mode and the pause slogans.
 * The key lists are strings of names that Words splits, and larger lists are built from smaller
 * ones, so changing one constant changes the expectation of several modes. The mode tests store a
 * mode through OpenWith, which opens the catalog scene, and then read what Controller shows. A toy
 * added to the catalog has to be added here at the same place in the order.
 */
using Pacifolium.Platform;
using Pacifolium.Shell;

namespace Pacifolium.Tests.AppShell;

/// <summary>The catalog's fixed tables, each written out here as it is to be.</summary>
public sealed class CatalogTableTests : ShellTest
{
    /// <summary>
    /// The order counts, because a key's position is its number: CUBETTI is 1 and TASTIERA 63. The
    /// space at the end keeps TASTIERA apart from the first key of the list that follows.
    /// </summary>
    private const string ToyKeys =
        "CUBETTI BOTTONE NINFEE VETRO LAVAGNA PELO BAMBOO PALLE QUINDICI NEWTON GEARS BILANCIA XILOFONO MARGHERITA TANGRAM "
        + "LIBRO BOLLE TRIS MONETE SFERANEVE MANDALA PENDOLO GOMMOSE SPINNER ZEN PUFFER LAVALAMP BICCHIERE ACQUARIO FRECCETTE "
        + "PISELLO CESTINISMO LABIRINTO SINGINGBOWL BUBBLEWRAP STRESSBALL SACCOBOXE MIRRORPAINT MAGICBALL SYNTH STRETCHBALL "
        + "LOVELETTER FIDGETCUBE KALEIDO POTTERY BALLOONS ZIPPER SOUNDMAKER MATITA PINBALL DADI CAROTA TAGLIAERBA MINIGOLF "
        + "SMOOTHINK SEQUIN PUZZLE SASSIZEN STELLE ROMPITRATTA TOOTHPASTE PINO TASTIERA " + SecondHalf;

    /// <summary>
    /// Holds the 28 keys numbered from 64 to 91. Modes 6 and 7 are built from it, so a key added
    /// here is expected in both.
    /// </summary>
    private const string SecondHalf =
        "BUBBLE PRESSUREPLATE BALLOON CROCODILETOYS PENCIL FIREWORKS HAMMER SCROLL CERAMICS PLATE LAWNMOWER TRASHCAN POKER "
        + "LAMP BREATHE MAGICCUBE COLORPENCIL DOMINOCARD IRONBUCKET BILLIARDS GRINDER GOLF MusicBox MusicCube StoneSkimming "
        + "Popcorns WIPEDUST GRAFFITIBOAR";

    /// <summary>
    /// These are the tiles that mode 8 hides, not the ones it shows. The order matters too, since
    /// the list is compared with the controller's own table as a sequence.
    /// </summary>
    private const string ListEight =
        "StoneSkimming BILLIARDS DOMINOCARD GRAFFITIBOAR MAGICCUBE TRASHCAN POKER FIREWORKS CROCODILETOYS LAMP XILOFONO "
        + "MARGHERITA TANGRAM LIBRO BOLLE TRIS MONETE SFERANEVE ZEN LAVALAMP SACCOBOXE MIRRORPAINT CESTINISMO PISELLO FIDGETCUBE "
        + "BALLOONS DADI MINIGOLF PUZZLE STELLE TASTIERA BALLOON GOLF DUZAV";

    /// <summary>
    /// DUZAV has a tile but no enum value, so it is added here and kept out of ToyKeys. That makes
    /// 92 tiles for 91 keys.
    /// </summary>
    private static readonly string[] Tiles = [.. ToyKeys.Split(' '), "DUZAV"];

    /// <summary>
    /// Each row holds the mode, the names of the visible tiles and the lower offset of the menu.
    /// The offset is 0 for the short lists, -2600 for the rows with all or nearly all tiles, and
    /// -1480 for mode 8, which shows 92 - 34 = 58.
    /// </summary>
    public static TheoryData<string, string[], float> Modes => new()
    {
        { "1", Words("CUBETTI BOTTONE LAVAGNA BAMBOO NEWTON BUBBLEWRAP BALLOONS SOUNDMAKER CAROTA TOOTHPASTE"), 0 },
        { "2", Words("SPINNER LAVALAMP CESTINISMO LABIRINTO PINBALL"), 0 },
        { "3", Words("PALLE GOMMOSE STRESSBALL STRETCHBALL MINIGOLF"), 0 },
        { "4", Words("XILOFONO MONETE FRECCETTE SACCOBOXE MAGICBALL"), 0 },
        { "5", Words(ToyKeys), -2600 },
        {
            "6",
            Words("SPINNER LAVALAMP CESTINISMO LABIRINTO BUBBLEWRAP MIRRORPAINT STRETCHBALL FIDGETCUBE POTTERY ZIPPER PINBALL "
                + "PUZZLE " + SecondHalf),
            0
        },
        { "7", Words(SecondHalf + " DUZAV"), 0 },
        { "8", [.. Tiles.Except(Words(ListEight))], -1480 },
        { "11", Tiles, -2600 },
        { "9", Tiles, -2600 },
    };

    [Fact]
    public void TheKeysAreNumberedInTheirOrder()
    {
        // Enum.GetNames sorts by value, so this checks the order of the numbers and not just the
        // presence of the names. MENU comes first as 0.
        Assert.Equal(["MENU", .. ToyKeys.Split(' ')], Enum.GetNames<Controller.Gioco>());
        // The checkpoints at both ends and around 63 and 64 would reveal a gap or an explicit
        // number that a comparison of names cannot show.
        Assert.Equal(
            (0, 1, 63, 64, 91),
            ((int)Enum.Parse<Controller.Gioco>("MENU"), (int)Controller.Gioco.CUBETTI, (int)Controller.Gioco.TASTIERA,
                (int)Controller.Gioco.BUBBLE, (int)Controller.Gioco.GRAFFITIBOAR));
        Assert.Equal(Tiles, Controller.ContainerLayoutGridNodeName_11);
        Assert.False(Enum.IsDefined(typeof(Controller.Gioco), "DUZAV") || Enum.IsDefined(typeof(Controller.Gioco), "ZUVAN"));
        Assert.Equal(Words(ListEight), Controller.ContainerLayoutGridNodeName_8);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void EachGameModeShowsItsOwnTiles(string mode, string[] visible, float offset)
    {
        OpenWith(SceneNames.Catalog, ("isShowModeGame", mode));
        var catalog = Controller.Instance;
        // Both sides filter the same list, so the order of names within a mode's row does not
        // matter, while a missing or an extra tile fails.
        Assert.Equal(Tiles.Where(visible.Contains), Tiles.Where(tile => catalog.ContainerLayout.Require(tile).IsActive));
        // This tile is not part of the rows, so it is checked apart; it has to be visible in each
        // mode tested.
        Assert.True(catalog.ContainerLayout.Require(CatalogKeys.MatchGame).IsActive);
        Assert.Equal(offset, catalog.MenuRect.Rect.OffsetMin.Y);
    }

    [Theory]
    [InlineData("1", "vrok/logo/logo_tobwex")]
    [InlineData("2", "vrok/logo/logo_kelvo3d")]
    [InlineData("3", "vrok/logo/logo_daro")]
    [InlineData("4", "vrok/logo/logo_hulp")]
    [InlineData("5", "vrok/logo/logo_vrok")]
    [InlineData("6", "vrok/logo/logo_rumbet")]
    [InlineData("7", null)]
    [InlineData("11", null)]
    public void EachGameNameModeShowsItsLogo(string mode, string? path)
    {
        OpenWith(SceneNames.Catalog, ("isShowModeGameName", mode));
        var logo = Controller.Instance.Logoimage_object;
        // Mode 11 hides the logo object. Mode 7 keeps it visible but has no path of its own.
        Assert.Equal(mode != "11", logo.IsActive);
        var sprite = logo.Require<UiImage>().Sprite;
        if (path != null)
            Assert.Same(Resources.Load<Sprite>(path), sprite);
        else
            Assert.DoesNotContain(Controller.Logos.Values, row => ReferenceEquals(Resources.Load<Sprite>(row), sprite));
    }

    [Fact]
    public void ThePauseSlogans()
    {
        // The text, the count and the order all have to match.
        Assert.Equal(
            [
                "逃不过暴风雨，那就在雨中舞蹈",
                "琐碎日常也是幸福碎片",
                "好好享受当下，因为在之后的人生里，这是你最年轻的一天",
                "世界上值得期待的事情那么多，何必为了一点失望就停滞不前呢",
                "能吃能睡，能跑能跳，能说能听，还这么年轻，一切都可期",
                "没有太难过，也没有太快乐，但其实这就是幸福的本质了",
            ],
            Controller.TitleLabel);
    }

    /// <summary>
    /// The names must be separated by exactly one space, because a double space would yield an
    /// empty name.
    /// </summary>
    private static string[] Words(string names) => names.Split(' ');
}
