/*
 * Holds the fixed messages for the player, such as BadNumber, which UITest passes to
 * GameHelper.ShowTip when a field is rejected.
 */
namespace Pacifolium.MatchGame;

/// <summary>What the tip line can say.</summary>
public static class Tips
{
    public const string NoVitality = "体力不足!";
    public const string NoGold = "金币不足!";
    public const string BoostersLocked = "局内道具在第五关解锁!";
    public const string EmptyBank = "金币大于0才能提取!";
    public const string LevelFailedToLoad = "关卡加载失败!";
    public const string BadNumber = "请输入有效的数字!";
}
