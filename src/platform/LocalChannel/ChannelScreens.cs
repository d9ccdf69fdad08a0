/*
 * Builds, once and in advance, the placeholder adverts and pages that LocalChannel shows in place
 * of a real channel's. Create makes a holder that outlives scenes, and the three Add methods fill
 * the fields declared as null!, so an instance is usable only when it comes from Create.
 * Afterwards LocalChannel opens dialogs or switches the small adverts on and off. The video's
 * buttons report back through Phone to SDKManager, which runs the game's callbacks.
 */
namespace Pacifolium.Platform;

/// <summary>The placeholders that the local channel shows over every scene.</summary>
internal sealed class ChannelScreens : Component
{
    private const int AboveTheGame = 30000;
    private const float BannerHeight = 36;

    private Dialog interstitial = null!;
    private Dialog video = null!;
    private Dialog quitQuestion = null!;
    private UiText placementLine = null!;
    private string videoId = "";

    public SceneObject Banner { get; private set; } = null!;

    public SceneObject FloatingIcon { get; private set; } = null!;

    public Dialog Feedback { get; private set; } = null!;

    public Dialog MoreGames { get; private set; } = null!;

    public Dialog Privacy { get; private set; } = null!;

    public static ChannelScreens Create()
    {
        // The holder starts hidden and is activated only after every part is built, so nothing
        // half-made appears and no method meets an empty field.
        var holder = new SceneObject("Local channel").Hidden();
        holder.KeepAcrossScenes();
        var screens = holder.Add<ChannelScreens>();
        var canvas = holder.Canvas(AboveTheGame, "Placeholders");
        screens.AddSmallAdverts(canvas);
        screens.AddPages(canvas);
        screens.AddDialogs(canvas);
        holder.IsActive = true;
        return screens;
    }

    public void ShowInterstitial(int placement)
    {
        // One dialog serves all placements, so its line is rewritten before each opening;
        // placement 2 reads "Placement 2".
        placementLine.Text = $"广告位 {placement} · Placement {placement}";
        interstitial.Open();
    }

    public void ShowVideo(string id)
    {
        // Kept until a button is pressed, because Report sends it back with the outcome.
        videoId = id;
        video.Open();
    }

    /// <summary>The back key both asks the question and takes it back.</summary>
    public void ToggleQuitQuestion() => quitQuestion.Owner.IsActive = !quitQuestion.Owner.IsActive;

    /// <summary>
    /// Lays out the window, picture and text but adds no button here: Page adds a single Close,
    /// while the video and the quit question get a pair from Answer.
    /// </summary>
    private static Dialog Card(SceneObject canvas, string name, Words title, Words line, Sprite icon, Color color)
    {
        var dialog = Dialog.Build(canvas, name, 860, 980, title);
        dialog.Window.Plate("Picture", 740, 360, color.Lighter(0.72f)).Pin(0, 110)
            .Pill("Disc", 220, 220, color).Icon("Icon", icon, 130);
        dialog.Window.Label("Line", line, 42).Within(760).Pin(0, -165);
        return dialog;
    }

    private static Dialog Page(SceneObject canvas, string name, Words title, Words line, Sprite icon, Color color)
    {
        var page = Card(canvas, name, title, line, icon, color);
        page.Window.PillButton("Close", ("关闭", "Close"), Icons.Close, Palette.Teal).Pin(0, -355).OnClick(page.Close);
        return page;
    }

    /// <summary>
    /// The click closes the dialog, and the button is returned so that a caller can chain a further
    /// action; Stay needs none. The pair sits at -195 and 195, which for buttons 360 wide leaves a
    /// gap of 30.
    /// </summary>
    private static UiButton Answer(Dialog dialog, string name, Words words, Sprite icon, Color color, float x) =>
        dialog.Window.PillButton(name, words, icon, color, 360).Pin(x, -355).OnClick(dialog.Close);

    // Neither takes presses, so that no control of the game is ever out of reach beneath them.
    private void AddSmallAdverts(SceneObject canvas)
    {
        // Starts inactive. The property holds the banner's own object, so that LocalChannel can
        // show or hide it through IsActive.
        Banner = canvas.Sheet("Banner", Palette.Ink).Band(Anchor.Bottom, BannerHeight).Untouchable().Inactive().Owner;
        Banner.Label("Text", "横幅广告 · Advert", Labels.SmallestSize, Palette.Paper);

        // In the margin beside a panel 860 wide, so that it never covers a panel's edge.
        FloatingIcon = canvas.Card("FloatingIcon", 92, 92, Palette.Violet, 26).Pin(Anchor.Left, 54, 130)
            .Untouchable().Inactive().Owner;
        FloatingIcon.Label("Text", ("广告", "Ad"), 28, Color.White);
    }

    private void AddPages(SceneObject canvas)
    {
        Words standIn = ("渠道的页面会显示在这里", "The channel's own page would be here");
        Feedback = Page(canvas, "FeedbackPage", ("意见反馈", "Feedback"), standIn, Icons.Mail, Palette.Sky);
        MoreGames = Page(canvas, "MoreGamesPage", ("更多游戏", "More games"), standIn, Icons.Grid, Palette.Amber);
        Privacy = Page(canvas, "PrivacyPage", ("隐私政策", "Privacy policy"), standIn, Icons.Shield, Palette.Leaf);
    }

    private void AddDialogs(SceneObject canvas)
    {
        Words standIn = ("渠道的广告会显示在这里", "The channel's advert would be here");
        interstitial = Page(canvas, "Interstitial", ("插屏广告", "Interstitial"), standIn, Icons.Info, Palette.Violet);
        // Left empty here, since ShowInterstitial writes the text each time.
        placementLine = interstitial.Window.Label("Placement", "", 30, Palette.SoftInk).Pin(0, -36);

        // A Card rather than a Page, because a Close button that reported nothing would leave
        // SDKManager waiting with its callbacks pending. Closing early must count as a failed
        // video.
        video = Card(canvas, "RewardedVideo", ("激励视频", "Rewarded video"),
            ("看完即可获得奖励", "Finish it for the reward"), Icons.Play, Palette.Coral);
        // The message travels as text and is matched to a method only at run time; nameof keeps it
        // in step if the SDKManager method is renamed.
        Answer(video, "Close", ("关闭", "Close"), Icons.Close, Palette.SoftInk, -195)
            .OnClick(Report, nameof(SDKManager.OnShowVideoFailed));
        Answer(video, "Finish", ("看完", "Finish"), Icons.Check, Palette.Teal, 195)
            .OnClick(Report, nameof(SDKManager.OnShowVideoSuccessed));

        quitQuestion = Card(canvas, "QuitQuestion", ("退出游戏？", "Leave the game?"),
            ("欢迎随时回来", "Come back any time"), Icons.Home, Palette.Sky);
        Answer(quitQuestion, "Quit", ("退出", "Leave"), Icons.Close, Palette.Coral, -195).OnClick(Device.Current.Quit);
        Answer(quitQuestion, "Stay", ("留下", "Stay"), Icons.Play, Palette.Teal, 195);
    }

    /// <summary>
    /// Phone queues the message and delivers it at the start of a later frame, so the game's
    /// callback does not run inside the button's click. The object name must match the one under
    /// which PlatformObjects adds SDKManager.
    /// </summary>
    private void Report(string message) => Phone.Current.SendMessage(PlatformObjects.BridgeName, message, videoId);
}
