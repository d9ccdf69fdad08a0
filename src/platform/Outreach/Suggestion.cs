using Pacifolium.Platform;

/// <summary>Posts the player's suggestion. The feature is switched off: while enabled, this puts its own panel away.</summary>
public sealed class Suggestion : Component
{
    public UiInputField textField = null!;
    public SceneObject pulsanteInvia = null!;
    public SceneObject container = null!;

    private const float ShrinkSeconds = 0.5f;
    private const float ThanksSeconds = 1;

    public void SendCoroutine()
    {
        if (textField.Text.Length > 1)
            StartRoutine(Send());
    }

    protected override void Enabled() => Owner.IsActive = false;

    protected override void Frame() => container.IsActive = false;

    /// <summary>The player is thanked however the post went: its outcome is not looked at.</summary>
    private IEnumerator<Wait> Send()
    {
        pulsanteInvia.TweenScale(Vector3.Zero, ShrinkSeconds).Eased(Ease.InSine);
        var post = SuggestionPost.Current.Send(Prefs.GetString(SuggestionPost.HostKey), textField.Text);
        yield return Wait.For(post);
        if (post.Exception?.InnerException is { } failure)
            Log.Info($"The suggestion may not have arrived: {failure.Message}");
        textField.Text = "THANK YOU!";
        yield return Wait.Seconds(ThanksSeconds);
        container.IsActive = false;
    }
}
