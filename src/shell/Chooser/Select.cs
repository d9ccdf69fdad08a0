/*
 * Decides which editions the chooser offers and where each leads. Start reveals the panel that
 * ChooserScene built hidden, sets the cards by channel mode, then binds the buttons. Both cards
 * for the level game load the same scene.
 */
using Pacifolium.Platform;
using Pacifolium.Services;

/// <summary>The edition chooser: it offers the toy catalog and the level game, as the channel allows.</summary>
public sealed class Select : Component
{
    public SceneObject UIStartGame = null!;
    public UiButton SendavoButton = null!;
    public UiButton OrlimbeButton = null!;
    public UiButton OrlimbeBigButton = null!;
    public UiButton FeedBackButton = null!;
    public UiButton PrivateButton = null!;
    public UiButton MoreGameButton = null!;

    public void ClickPlaySendavo() => Scenes.Load(SceneNames.Catalog);

    public void ClickPlayOrlimbe() => Scenes.Load(SceneNames.MatchGame);

    protected override void Start()
    {
        UIStartGame.IsActive = true;
        var mode = ADHelper.IsShowMode();
        // Any other mode leaves the cards as built: the two smaller ones showing and the large one
        // inactive.
        if (mode is APKMode.ALL or APKMode.SENDAVO or APKMode.QUELM)
        {
            // ALL shows both smaller cards, SENDAVO only the toys, QUELM only the large card.
            SendavoButton.Owner.IsActive = mode != APKMode.QUELM;
            OrlimbeButton.Owner.IsActive = mode == APKMode.ALL;
            OrlimbeBigButton.Owner.IsActive = mode == APKMode.QUELM;
        }

        SendavoButton.Rebind(ClickPlaySendavo);
        OrlimbeButton.Rebind(ClickPlayOrlimbe);
        OrlimbeBigButton.Rebind(ClickPlayOrlimbe);
        FeedBackButton.Offer(ADHelper.IsShowFeedback(), GameHelper.ClickUIMainFeedbackButton);
        MoreGameButton.Offer(ADHelper.IsShowMoreGame(), GameHelper.ClickUIMainMoreGameButton);
        PrivateButton.Offer(ADHelper.IsShowPrivacyPolicy(), GameHelper.ClickUIMainPrivateButton);
        ADHelper.ShowBanner();
    }
}
