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

    public static string InEnglish(string tip) => tip switch
    {
        NoVitality => "Out of hearts",
        NoGold => "Not enough gold",
        BoostersLocked => "These boosters unlock at level 5",
        EmptyBank => "The piggy bank is empty",
        LevelFailedToLoad => "The level could not be loaded",
        BadNumber => "Please enter valid numbers",
        _ => "",
    };
}
