/// <summary>The level game's hub. This file holds the three page buttons, which the edition chooser binds too.</summary>
public static partial class GameHelper
{
    public static void ClickUIMainFeedbackButton() => ADHelper.ShowFeedback();

    public static void ClickUIMainMoreGameButton() => ADHelper.ShowMoreGame();

    public static void ClickUIMainPrivateButton() => ADHelper.ShowPrivacyPolicy();
}
