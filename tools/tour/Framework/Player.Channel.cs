namespace Pacifolium.Tour;

// Answering the local channel's placeholders.
public sealed partial class Player
{
    /// <summary>Watches the rewarded video to its end, and waits for the game to hear of it.</summary>
    public void FinishVideo() => AnswerVideo("Finish");

    /// <summary>Closes the rewarded video early, which forfeits the reward.</summary>
    public void CloseVideo() => AnswerVideo("Close");

    /// <summary>Closes the interstitial, if one is showing.</summary>
    public void CloseInterstitial()
    {
        if (Sees("Interstitial"))
            Tap("Interstitial/Window/Close");
    }

    private void AnswerVideo(string button)
    {
        WaitUntil(() => Sees("RewardedVideo"), 2);
        Tap($"RewardedVideo/Window/{button}");
        Step();
    }
}
