/*
 * Lists the answers that FortuneBallToy copies into MagicBall, which picks one at random for each
 * reveal.
 */
namespace Pacifolium.FirstToys;

/// <summary>What the fortune ball can say: ayes, maybes and gentle noes.</summary>
internal static class Fortunes
{
    /// <summary>
    /// Each entry is a Chinese line over an English one and has to fit the label's 4.7 by 2 box.
    /// Ten ayes, eight maybes and six noes set the balance.
    /// </summary>
    public static readonly string[] All =
    [
        "星星点头了\nThe stars nod",
        "放手去做\nGo for it",
        "一路顺风\nFair winds",
        "就是今天\nToday's the day",
        "好运在路上\nLuck is coming",
        "月亮同意\nThe moon agrees",
        "你做得到\nYou've got this",
        "花会开的\nIt will bloom",
        "门已打开\nThe door is open",
        "值得一试\nWorth a try",
        "先喝杯茶\nTea first",
        "睡一觉再说\nSleep on it",
        "问问朋友\nAsk a friend",
        "你心里有数\nYou already know",
        "一半一半\nHalf and half",
        "慢慢来\nTake it slowly",
        "等风来\nWait for the wind",
        "出去走走\nTake a walk",
        "这次算了\nNot this time",
        "换条路吧\nTry another path",
        "随它去吧\nLet it drift by",
        "猫说不行\nThe cat says no",
        "还没熟呢\nNot ripe yet",
        "还有更好的\nBetter awaits",
    ];
}
