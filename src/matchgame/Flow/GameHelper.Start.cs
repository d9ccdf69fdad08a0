/*
 * Takes the player from the play button into a loaded level scene. ClickPlayButton opens the play
 * panel if there is vitality; PlayGame spends it and calls EnterGameScene, which covers the
 * screen, replaces any old level scene and runs its callback. On a first start that callback
 * settles the boosters, from a video or from stock, and StartRecordedLevel then reads the level's
 * row and begins InitGame. vitalitySpent carries the cost along until the level is up or
 * AbandonLevel refunds it.
 */
using System.Text.Json.Nodes;

// From the play button to a loaded level scene.
public static partial class GameHelper
{
    public static Scene? CurrentGameScene;

    /// <summary>What the level being prepared has cost; unlimited vitality makes it 0.</summary>
    private static int vitalitySpent;

    private static PropManager Boosters => PropManager.Instance;

    public static void ClickPlayButton()
    {
        Entry.uimain.Tutorial.IsActive = false;
        if (!IsVitEnough(true))
            return;
        var play = Entry.uiplay;
        UIHelper.Open(play);
        var isLocked = Data.Level < GameConst.FirstLevelWithStartBoosters;
        var ownsAny = Data.MagnetCount != 0 || Data.ClockCount != 0;
        play.SetLockProp(isLocked);
        play.OfferVideo(!isLocked && !ownsAny);
        if (isLocked || !ownsAny)
            return;
        var isMagnet = Rng.Value <= 0.5f;
        play.SetUseProp(play.Prop1Com, isMagnet, Data.MagnetCount);
        play.SetUseProp(play.Prop2Com, !isMagnet, Data.ClockCount);
    }

    /// <summary>
    /// Unlimited time counts as enough even at zero vitality. With isShowTip a refusal also opens
    /// the vitality panel, so the caller need only return.
    /// </summary>
    public static bool IsVitEnough(bool isShowTip)
    {
        if (Data.Vit > 0 || Data.InfinitVitTime > 0)
            return true;
        if (isShowTip)
        {
            ShowTip(Tips.NoVitality);
            UIHelper.Open(Entry.uiVitAd);
        }

        return false;
    }

    public static void PlayGame()
    {
        SpendVitality();
        Entry.uiplay.Tutorial.IsActive = false;
        DestroyHomeCamera();
        EnterGameScene(ChooseBoostersAndLaunch);
    }

    /// <summary>The level scene brings a camera of its own.</summary>
    public static void DestroyHomeCamera() => Scenes.Roots.FirstOrDefault(root => root.Name == "Camera")?.Destroy();

    public static async void EnterGameScene(Action? complete)
    {
        Entry.uITransition.Cover();
        try
        {
            // The old level goes first, so that lookups by scene name or through
            // ReferenceGame.Current cannot find it beside the new one.
            if (Scenes.Named(GameConst.LevelScene) is { } old)
                Scenes.UnloadNow(old);
            Scenes.Active = CurrentGameScene = await KeyedAssets.LoadSceneAsync(GameConst.LevelScene);
            complete?.Invoke();
        }
        catch (Exception exception)
        {
            AbandonLevel(exception);
        }
    }

    private static void SpendVitality()
    {
        // The cost is measured from the balance: 5 falling to 4 gives 1, an unchanged 5 gives 0.
        var before = Data.Vit;
        Player.AddVit(-1, false);
        vitalitySpent = before - Data.Vit;
    }

    private static void ChooseBoostersAndLaunch()
    {
        var play = Entry.uiplay;
        var isUnlocked = Data.Level >= GameConst.FirstLevelWithStartBoosters;
        if (isUnlocked && play.WatchAdToggle.IsOn)
        {
            ADHelper.ShowVideo(LaunchWithFreeBooster, () => Launch(magnet: false, clock: false));
            // Both video callbacks end in Launch, so going on here would launch twice and take
            // boosters from stock.
            return;
        }

        var (magnet, clock) = (isUnlocked && play.IsUseMagnet(), isUnlocked && play.IsUseClock());
        // The && lets TakeBooster run only for a booster that is unlocked and chosen.
        Launch(magnet && TakeBooster(GameConst.MagnetProp), clock && TakeBooster(GameConst.ClockProp));
    }

    private static void LaunchWithFreeBooster()
    {
        var isMagnet = Rng.Value <= 0.5f;
        Launch(isMagnet, !isMagnet);
    }

    private static void Launch(bool magnet, bool clock)
    {
        (Boosters.IsUseMagnet, Boosters.IsUseClock) = (magnet, clock);
        if (Data.Level == 1)
            ADHelper.GameAnalytics(GameAnalyticsType.A02, 1);
        Entry.uiplay.Owner.IsActive = Entry.uimain.Owner.IsActive = false;
        StartRecordedLevel();
    }

    private static void StartRecordedLevel()
    {
        // A bad table or missing row throws before InitGame's own catch applies, and after a video
        // this runs outside EnterGameScene's catch.
        try
        {
            InitLevelData(JsonNode.Parse(Entry.LevelConfig)!);
            _ = InitGame();
        }
        catch (Exception exception)
        {
            AbandonLevel(exception);
        }
    }
}
