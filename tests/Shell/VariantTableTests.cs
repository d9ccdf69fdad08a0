/*
 * Compares the static tables of ControllerV1 to ControllerV5 with copies written out here, without
 * opening a scene. Each variant's slogans, keys and starting key are joined into one string by
 * Row, so a change in wording, order or number fails the test. A deliberate change to a table must
 * be made here too.
 */
namespace Pacifolium.Tests.AppShell;

/// <summary>The five layouts' slogans, random-toy lists and first keys, each written out here as it is to be.</summary>
public sealed class VariantTableTests : RuntimeTest
{
    /// <summary>
    /// Shared by V1 and V5, which have the same three tables.
    /// </summary>
    private static readonly string[] SetA = ["放轻松，再继续~", "累了，就休息一下再来~", "N多种玩法，会有一种适合你的~", "解锁最新的解压方式~"];

    private static readonly string[] SetB = ["用最IN的方式来解压吧~", "去换另一种解压游戏吧~", "有超多的玩法哟~", "总会有适合你的解压方式~"];

    /// <summary>
    /// Shared by V3 and V4, which differ only in their key lists.
    /// </summary>
    private static readonly string[] SetC =
    [
        "运动不能解决问题，但能改变解决问题的心态",
        "在低谷时仍然保持自律的人，总有爬上山峰的一天",
        "养好身体，方可面对世间一切波澜",
        "任何事情想做都要去做，唯有生气是需要三思而后行的",
        "看开一点儿，生活就会甜点儿",
        "你要相信一天天的积累会引起质变，怠惰也是，坚持也是",
    ];

    /// <summary>
    /// Key spelling is case-sensitive, so mixed forms such as "MusicBox" must stay as they are.
    /// Each piece but the last ends in a space, without which two keys would run together.
    /// </summary>
    private static readonly string[] ListA = Words(
        "DUZAV LAVAGNA MANDALA LOVELETTER KALEIDO POTTERY SMOOTHINK SINGINGBOWL CAROTA VETRO BUBBLEWRAP STRETCHBALL SOUNDMAKER "
        + "TAGLIAERBA MATITA ZUVAN TOOTHPASTE ZIPPER ACQUARIO FRECCETTE QUINDICI NEWTON PINO STRESSBALL MAGICBALL SYNTH SEQUIN "
        + "SASSIZEN ROMPITRATTA PINBALL LABIRINTO BOTTONE PALLE NINFEE PELO BAMBOO GEARS PENDOLO PUFFER BICCHIERE BILANCIA "
        + "CUBETTI SPINNER BUBBLE PRESSUREPLATE BALLOON PENCIL HAMMER SCROLL BREATHE COLORPENCIL IRONBUCKET GOLF MusicBox "
        + "MusicCube Popcorns WIPEDUST CERAMICS PLATE LAWNMOWER GRINDER GOMMOSE");

    /// <summary>
    /// These 13 keys set the odds of 1 in 13 and 1 in 169 that LayoutTests counts on, so a longer
    /// or shorter list shifts its ranges.
    /// </summary>
    private static readonly string[] ListB = Words(
        "FRECCETTE PALLE BUBBLEWRAP BILLIARDS STRETCHBALL PUFFER PINBALL STRESSBALL LABIRINTO MAGICBALL SINGINGBOWL NEWTON GOMMOSE");

    /// <summary>
    /// Ten keys; the number of repeats allowed in LayoutTests depends on that length.
    /// </summary>
    private static readonly string[] ListC = Words(
        "TAGLIAERBA QUINDICI PENDOLO SPINNER BOTTONE ROMPITRATTA LOVELETTER NEWTON FRECCETTE BUBBLE");

    /// <summary>
    /// Leaves out the starting key "TAGLIAERBA", so V4's first draw never has to be repeated.
    /// </summary>
    private static readonly string[] ListD = Words("ACQUARIO CAROTA PINO TOOTHPASTE STRESSBALL SASSIZEN PELO GEARS BILANCIA");

    [Fact]
    public void EachVariantHasItsOwnTables()
    {
        Assert.Equal(Row(SetA, ListA, "VETRO"), Row(ControllerV1.TitleLabel, ControllerV1.RangeName, ControllerV1.range_sence_name));
        Assert.Equal(Row(SetB, ListB, "FRECCETTE"), Row(ControllerV2.TitleLabel, ControllerV2.RangeName, ControllerV2.range_sence_name));
        Assert.Equal(Row(SetC, ListC, "TAGLIAERBA"), Row(ControllerV3.TitleLabel, ControllerV3.RangeName, ControllerV3.range_sence_name));
        Assert.Equal(Row(SetC, ListD, "TAGLIAERBA"), Row(ControllerV4.TitleLabel, ControllerV4.RangeName, ControllerV4.range_sence_name));
        Assert.Equal(Row(SetA, ListA, "VETRO"), Row(ControllerV5.TitleLabel, ControllerV5.RangeName, ControllerV5.range_sence_name));
    }

    /// <summary>
    /// Split keeps empty entries, so a double space in a list would add an empty key and fail the
    /// comparison.
    /// </summary>
    private static string[] Words(string names) => names.Split(' ');

    private static string Row(IEnumerable<string> slogans, IEnumerable<string> keys, string first) =>
        $"{string.Join('|', slogans)} / {string.Join(' ', keys)} / {first}";
}
