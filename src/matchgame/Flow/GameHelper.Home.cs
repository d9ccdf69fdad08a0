/*
 * Prepares the home scene and answers its buttons. Main initialises the panels before anything can
 * open one, then asks for the ranking, may start a special offer, announces the video offers and
 * draws the current level's items ahead of play. The private accessors look up their singleton or
 * scene registry afresh at each use, and the rest of the class works through them, so Entry and
 * Game are valid only while their scene is loaded.
 */
using System.Text.Json.Nodes;

// The home screen, its settings and the way out.
public static partial class GameHelper
{
    private const float SpecialOfferChance = 0.2f;

    /// <summary>This channel shows a banner of its own over the leaderboard and the chests.</summary>
    public static bool UsesNativeBanner => ADHelper.GetAPKChannel() == APKChannel.OPPO;

    private static PlayerManager Player => PlayerManager.Instance;

    private static PlayerData Data => Player.Data;

    private static ReferenceEntry Entry => ReferenceEntry.Current!;

    private static ReferenceGame Game => ReferenceGame.Current!;

    public static void Main()
    {
        ADHelper.GameAnalytics(GameAnalyticsType.A01, 1);
        UIHelper.InitUIMain();
        UIHelper.InitUIPlay();
        UIHelper.InitUIBuyProp();
        UIHelper.InitUIVitAdd();
        UIHelper.InitUISetting();
        UIHelper.InitUIReward();
        UIHelper.InitUIPigBank();
        UIHelper.InitUIBundle();
        UIHelper.InitUIGoldAd();
        Player.GetRankInfos();
        // Starts an offer on a draw of 0.2 or less, and only if none has time left.
        if (Rng.Value <= SpecialOfferChance && Data.SpecialBundleTime <= 0)
        {
            Player.SetSpecialBundleTime(GameConst.Hour);
            UIHelper.Open(Entry.uIBundle);
        }

        Player.SetSpecialBundleTime(Data.SpecialBundleTime);
        string[] offers = [GameConst.PigBankAd, GameConst.SpecialBundleAd, GameConst.MasterBundleAd, GameConst.SuperBundleAd];
        foreach (var offer in offers)
            AnnounceVideos(offer);
        ADHelper.ShowFloatIcon();
        // The task is dropped because the cache keeps the list. A failed draw stays in that task,
        // but a bad table makes Parse throw here.
        _ = GetLoadingLocations(Data.Level, JsonNode.Parse(Entry.LevelConfig)!, Entry.UnlockItemConfig);
    }

    public static void ClickQuitToHome()
    {
        if (SceneNames.Home(ADHelper.IsShowModeHomePage()) is { } scene)
            Scenes.Load(scene);
    }

    public static void ClickUISetting()
    {
        UIHelper.Open(Entry.uisseting);
        ADHelper.ShowInter();
    }

    public static void ClickAudioBtn() => AudioManager.Instance.Muted = !AudioManager.Instance.Muted;

    public static void ClickVivrateBtn() => ADHelper.VibrateEnabled = !ADHelper.VibrateEnabled;

    public static string TimeFormat(int time) => $"{time / GameConst.Hour:00}:{MinutesFormat(time % GameConst.Hour)}";

    /// <summary>
    /// Minutes do not wrap at 60: 125 gives 02:05 and 3725 gives 62:05. TimeFormat takes out the
    /// whole hours first.
    /// </summary>
    public static string MinutesFormat(int time) => $"{time / 60:00}:{time % 60:00}";

    public static bool IsPointerOverUi() => UiPointer.Pick(Input.Pointer) is not null;
}
