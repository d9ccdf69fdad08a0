/*
 * Brings a loaded level scene into play and handles the ways out of it. InitLevelData copies the
 * level's table row into the GameManager; InitGame then wires panels and events, waits for the
 * items to be created and uncovers the level. Restart and NextLevel go back through
 * EnterGameScene, while a failed start goes to AbandonLevel, which refunds vitalitySpent and
 * returns home.
 */
using System.Text.Json.Nodes;

// Preparing a level, and the ways out of one.
public static partial class GameHelper
{
    private const float CoverFadeSeconds = 1;
    private const float PreloadDelay = 1.5f;

    private static GameManager Level => GameManager.Instance;

    public static void InitLevelData(JsonNode table)
    {
        var row = LevelRow.Of(table, LevelRow.IdFor(Data.Level));
        (Level.Level, Level.ItemCount, Level.RepeatCount, Level.MaxLevelTime) = (Data.Level, row.ItemCount, row.RepeatCount, row.Time);
    }

    /// <summary>Starts the loaded level. If that fails, the player gets the vitality point back and goes home.</summary>
    public static async Task InitGame()
    {
        try
        {
            // Both registries are taken before the first await, so the rest of this start keeps to
            // the scenes it began with.
            var (game, entry) = (Game, Entry);
            WireLevel(game);
            var table = JsonNode.Parse(game.LevelConfig)!;
            var locations = await GetLoadingLocations(Level.Level, table, game.UnlockItemConfig);
            await TaskHelper.WaitAll(locations.ConvertAll(game.itemCreate.CreateItems));
            // The scene may have been unloaded while the items were being made; its objects must
            // not be touched then.
            if (!game.IsAlive)
                return;
            // From here the level counts as started, so a later failure refunds 0.
            vitalitySpent = 0;
            game.platform.ShowItemCount();
            StartProp();
            entry.uimain.Owner.IsActive = false;
            entry.uITransition.Trisition(CoverFadeSeconds);
            game.uigame.After(PreloadDelay, () => _ = GetLoadingLocations(Level.Level + 1, table, game.UnlockItemConfig));
        }
        catch (Exception exception)
        {
            AbandonLevel(exception);
        }
    }

    private static void WireLevel(ReferenceGame game)
    {
        ADHelper.ShowFloatIcon();
        ADHelper.GameAnalytics(GameAnalyticsType.level_start_count, Data.Level);
        Level.Level = Data.Level;
        UIHelper.InitUIGame();
        UIHelper.InitUIPause();
        UIHelper.InitUIFail();
        UIHelper.InitUIWin();
        game.uigame.Owner.IsActive = true;
        game.uigame.SetLevel(Level.Level);
        Level.InitGame();
        game.platform.ItemClearEvent.Rebind(GameWin);
        Level.GameTimeEnd.Rebind(GameFail);
        Player.SetLightPropCount(Data.LightCount);
        Player.SetFreezePropCount(Data.FreezeCount);
        Level.TimeTick.Raise(Level.LevelTime);
        game.uigame.ResizePostion();
    }

    private static void AbandonLevel(Exception exception)
    {
        Log.Error(exception);
        // Refunds the amount really taken, then clears it so that a second failure cannot refund
        // it again. This comes before the registry check, so the point returns even if the home
        // scene is gone.
        Player.AddVit(vitalitySpent, true);
        vitalitySpent = 0;
        if (ReferenceEntry.Current is not { } entry)
            return;
        ShowTip(Tips.LevelFailedToLoad);
        entry.uiplay.Owner.IsActive = entry.uITransition.Owner.IsActive = false;
        ReturnHome();
    }

    private static void Restart()
    {
        if (!IsVitEnough(true))
            return;
        SpendVitality();
        // InitLevelData is not run again, so the counts and time limit already in the GameManager
        // serve the new attempt.
        EnterGameScene(() => _ = InitGame());
    }

    private static void NextLevel()
    {
        Boosters.IsUseMagnet = Boosters.IsUseMagnet && TakeBooster(GameConst.MagnetProp);
        Boosters.IsUseClock = Boosters.IsUseClock && TakeBooster(GameConst.ClockProp);
        // The level must be raised before the scene is entered, because StartRecordedLevel picks
        // its row by Data.Level.
        Player.SetLevel(Data.Level + 1, Data.MaxLevel);
        EnterGameScene(StartRecordedLevel);
    }

    private static async void ReturnHome()
    {
        Level.IsLevelTimePasue = true;
        if (Scenes.Named(GameConst.LevelScene) is { } scene)
            await Scenes.Unload(scene).Done;
        // Looked up only after the wait, since the home scene may have gone meanwhile.
        if (ReferenceEntry.Current is not { } entry)
            return;
        entry.uimain.Owner.IsActive = true;
        ADHelper.ShowFloatIcon();
        Scenes.Active = entry.Owner.Scene;
    }
}
