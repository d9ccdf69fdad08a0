/*
 * Holds text and keys shared between layouts, so an edit here reaches more than one of them.
 * ControllerV1 and ControllerV5 use EasySlogans and WideRange; ControllerV3 and ControllerV4 use
 * BracingSlogans.
 */
namespace Pacifolium.Shell;

/// <summary>The slogans and the random-toy list that more than one layout uses.</summary>
internal static class VariantTables
{
    public static readonly IReadOnlyList<string> EasySlogans =
        ["放轻松，再继续~", "累了，就休息一下再来~", "N多种玩法，会有一种适合你的~", "解锁最新的解压方式~"];

    public static readonly IReadOnlyList<string> BracingSlogans =
    [
        "运动不能解决问题，但能改变解决问题的心态",
        "在低谷时仍然保持自律的人，总有爬上山峰的一天",
        "养好身体，方可面对世间一切波澜",
        "任何事情想做都要去做，唯有生气是需要三思而后行的",
        "看开一点儿，生活就会甜点儿",
        "你要相信一天天的积累会引起质变，怠惰也是，坚持也是",
    ];

    /// <summary>
    /// OpenRandomToy hands a drawn key to CreaScena as written, so case matters. It tests for a
    /// repeat by containment: after PLATE, drawing PRESSUREPLATE also causes a redraw, but not the
    /// other way round.
    /// </summary>
    public static readonly IReadOnlyList<string> WideRange =
    [
        "DUZAV", "LAVAGNA", "MANDALA", "LOVELETTER", "KALEIDO", "POTTERY", "SMOOTHINK", "SINGINGBOWL", "CAROTA", "VETRO",
        "BUBBLEWRAP", "STRETCHBALL", "SOUNDMAKER", "TAGLIAERBA", "MATITA", "ZUVAN", "TOOTHPASTE", "ZIPPER", "ACQUARIO",
        "FRECCETTE", "QUINDICI", "NEWTON", "PINO", "STRESSBALL", "MAGICBALL", "SYNTH", "SEQUIN", "SASSIZEN", "ROMPITRATTA",
        "PINBALL", "LABIRINTO", "BOTTONE", "PALLE", "NINFEE", "PELO", "BAMBOO", "GEARS", "PENDOLO", "PUFFER", "BICCHIERE",
        "BILANCIA", "CUBETTI", "SPINNER", "BUBBLE", "PRESSUREPLATE", "BALLOON", "PENCIL", "HAMMER", "SCROLL", "BREATHE",
        "COLORPENCIL", "IRONBUCKET", "GOLF", "MusicBox", "MusicCube", "Popcorns", "WIPEDUST", "CERAMICS", "PLATE", "LAWNMOWER",
        "GRINDER", "GOMMOSE",
    ];
}
