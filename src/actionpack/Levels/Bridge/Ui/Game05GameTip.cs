/// <summary>The two cards before the safe panes are shown.</summary>
public sealed class Game05GameTip : Component
{
    public static Game05GameTip Instance = null!;

    public SceneObject gameTip = null!;
    public SceneObject rememberTip = null!;

    /// <summary>Taps count only while this is 0.</summary>
    public int curUI;

    public void showGameTip(bool isShow) => gameTip.IsActive = isShow;

    public void showRememberTip(bool isShow)
    {
        rememberTip.IsActive = isShow;
        // Rests 1 s, fades for 0.3 s, then calls hideEnd, so the card lasts 1.3 s. Hiding the card
        // starts no sequence.
        if (isShow)
            Owner.Sequence().Rest(1).Next(Owner.TweenAlpha(0, 0.3f, rememberTip.Require<UiGroup>()).Eased(Ease.OutQuad))
                .Then(hideEnd);
    }

    /// <summary>
    /// Ends the card's sequence: the game panel takes the tip panel's place before BridgeGame is
    /// told to show the result.
    /// </summary>
    public void hideEnd()
    {
        Game05UIManage.Instance.ShowGameTip(false);
        Game05UIManage.Instance.ShowGameUI(true);
        BridgeGame.Instance.showResult();
    }

    protected override void Wake()
    {
        Instance = this;
        // Both cards start hidden; Game05StartUI turns the first on, and a press in Frame swaps it
        // for the second.
        showGameTip(false);
        showRememberTip(false);
    }

    protected override void Frame()
    {
        if (!Input.Pressed() || curUI != 0)
            return;
        showGameTip(false);
        showRememberTip(true);
    }
}
