namespace Pacifolium.MatchGame;

/// <summary>The level game's two scenes, and the data that both use.</summary>
public sealed class MatchScenes : IContentSource
{
    // Canvases, from back to front.
    internal const int HomeOrder = 0, HudOrder = 10, LevelPanelOrder = 20, HomePanelOrder = 30, CoverOrder = 40, EffectOrder = 50;

    internal static string LevelTable => Art.Text("levels.json");

    public void AddTo(Content content)
    {
        content.AddScene(SceneNames.MatchGame, EntryScene.Build);
        content.AddScene(GameConst.LevelScene, LevelScene.Build);
    }

    internal static UnlockItemConfig UnlockGroups() => new()
    {
        Groups = [.. ItemCatalog.Groups.Select((group, index) => new UnLockGroupInfo(index, group.Key, IconsOf(group), group.Title))],
    };

    /// <summary>The first two rows are the boosters that early chests leave out.</summary>
    internal static BuyPropConfig PriceList() => new()
    {
        PropBuyDatas =
        [
            new("磁铁 · Magnet", GameConst.MagnetProp, 120, 3, MatchArt.Magnet, ("开局吸走几对物品", "Takes some pairs away at the start")),
            new("闹钟 · Clock", GameConst.ClockProp, 100, 3, MatchArt.Clock, ("开局多一分钟", "Adds a minute at the start")),
            new("灯泡 · Light", GameConst.LightProp, 60, 3, MatchArt.Bulb, ("帮你找到一对", "Finds a pair for you")),
            new("冰冻 · Freeze", GameConst.FreezeProp, 90, 3, MatchArt.Snowflake, ("时间暂停一分钟", "Stops the clock for a minute")),
        ],
    };

    /// <summary>An icon only has to name its item, which is shown as a model, so all bear the group's picture.</summary>
    private static List<Sprite> IconsOf(ItemGroup group) => [.. group.Items.Select(kind =>
    {
        var icon = group.Icon.Sized(1);
        icon.Name = kind.Name;
        return icon;
    })];
}
