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
        Groups = [.. ItemCatalog.Groups.Select((group, index) => new UnLockGroupInfo(index, group.Key, IconsOf(group)))],
    };

    /// <summary>The first two rows are the boosters that early chests leave out.</summary>
    internal static BuyPropConfig PriceList() => new()
    {
        PropBuyDatas =
        [
            new("磁铁 · Magnet", GameConst.MagnetProp, 120, 3, MatchArt.Magnet),
            new("闹钟 · Clock", GameConst.ClockProp, 100, 3, MatchArt.Clock),
            new("灯泡 · Light", GameConst.LightProp, 60, 3, MatchArt.Bulb),
            new("冰冻 · Freeze", GameConst.FreezeProp, 90, 3, MatchArt.Snowflake),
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
