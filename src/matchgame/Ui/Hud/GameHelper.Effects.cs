// Tips and the rewards that fly in. Without the home scene there is nothing to show, but gold is still paid.
public static partial class GameHelper
{
    public static void ShowTip(string text) => ReferenceEntry.Current?.uitip.Show(text);

    public static void AddStarEffect(int count) => ReferenceEntry.Current?.uIItemEffect.ShowStar(count);

    public static void AddPropEffect(int count, params string[] propName) => AddPropEffect([.. propName.Select(name => (name, count))]);

    /// <summary>Shows one label after another, each with its own count.</summary>
    public static async void AddPropEffect((string Name, int Count)[] boosters)
    {
        foreach (var (name, count) in boosters)
            await (ReferenceEntry.Current?.uIItemEffect.ShowProp(name, count) ?? Task.CompletedTask);
    }

    /// <summary>Coins carry the whole tens; the rest is credited at once.</summary>
    public static void AddGoldEffect(SceneObject startPoint, int count)
    {
        var entry = ReferenceEntry.Current;
        var coins = entry is null ? 0 : count / GameConst.GoldPerCoin;
        if (count > coins * GameConst.GoldPerCoin)
            Player.SetGold(Data.Gold + count - coins * GameConst.GoldPerCoin);
        entry?.uIItemEffect.ShowGold(startPoint, entry.uimain.GoldIcon.Owner, coins);
    }
}
