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

    private IEnumerator<Wait> Send()
    {
        var shrinking = pulsanteInvia.TweenScale(Vector3.Zero, ShrinkSeconds).Eased(Ease.InSine);
        var post = SuggestionPost.Send(Prefs.GetString(SuggestionPost.HostKey), textField.Text);
        yield return Wait.For(post);
        if (!post.IsCompletedSuccessfully)
        {
            var reason = post.Exception?.InnerException?.Message ?? "The host did not answer in time.";
            Log.Warning($"The suggestion was not sent: {reason}");
            shrinking.Cancel();
            pulsanteInvia.LocalScale = Vector3.One;
            yield break;
        }

        textField.Text = "THANK YOU!";
        yield return Wait.Seconds(ThanksSeconds);
        container.IsActive = false;
    }
}
