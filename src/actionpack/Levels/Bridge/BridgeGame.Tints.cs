/// <summary>Shows the safe panes before play, and the row to tap during it.</summary>
public sealed partial class BridgeGame
{
    private const float PulseSeconds = 0.5f;

    /// <summary>
    /// BridgeSet gives new panes this same tint, so a blink ends on the look that the pane began
    /// with.
    /// </summary>
    public static readonly Color RestingTint = new(1, 1, 1, 34 / 255f);
    public static readonly Color RevealTint = new(0, 1, 0, 125 / 255f);
    private static readonly Color HighlightTint = new(0, 1, 1, 125 / 255f);

    /// <summary>A note for each side of the bridge, so that the way can be remembered as a tune too.</summary>
    public AudioClip[] SideNotes = [];

    private bool isShowingResult;
    private Tween? nextStep1;
    private Tween? nextStep2;

    /// <summary>
    /// Blinks the safe panes one after another, each with its note, then hands over to showEnd. The
    /// loop variable is new on each pass, so each delayed call plays its own pane's note.
    /// </summary>
    public void showResult()
    {
        if (isShowingResult)
            return;
        isShowingResult = true;
        var reveal = Owner.Sequence();
        foreach (var number in resultList)
            reveal.Call(() => PlayNote(number)).Next(Blink(number, RevealTint, showResultAniTime));
        reveal.Then(showEnd);
    }

    /// <summary>
    /// Blinks all the safe panes together, twice. The numbers rise from row to row, so just one
    /// equals the last, and showAllEnd is attached once.
    /// </summary>
    public void showEnd()
    {
        foreach (var number in resultList)
        {
            var blinks = Blink(number, RevealTint, showResultAniTime).Repeated(2);
            if (number == resultList[^1])
                blinks.Then(showAllEnd);
        }
    }

    /// <summary>
    /// Swaps the tip for the game panel, sets the clock before starting it, and lets taps through
    /// as the last step.
    /// </summary>
    public void showAllEnd()
    {
        Game05UIManage.Instance.ShowGameTip(false);
        Game05UIManage.Instance.ShowGameUI(true);
        isShowingResult = false;
        showNextStep(true);
        Game05GameUI.Instance.showTime(true);
        Game05GameUI.Instance.setTime(stageTime);
        Game05GameUI.Instance.startCountTime();
        isCanPlay = true;
    }

    public void showNextStep(bool isShow)
    {
        // Row 3 has panes 7 and 8. Row 8 would need pane 17, past the end of the 16 that exist.
        if (curRow >= MostRows)
            return;
        Highlight(ref nextStep1, 2 * curRow + 1, isShow);
        Highlight(ref nextStep2, 2 * curRow + 2, isShow);
    }

    /// <summary>
    /// A null field means that no pulse is running, so repeated calls neither stack pulses nor
    /// cancel one twice. A cancelled pulse may stop between colours, so the pane is eased back to
    /// rest.
    /// </summary>
    private void Highlight(ref Tween? pulse, int number, bool isShown)
    {
        if (isShown)
        {
            pulse ??= Blink(number, HighlightTint, PulseSeconds).Repeated();
        }
        else if (pulse != null)
        {
            pulse.Cancel();
            pulse = null;
            Tint(number, RestingTint, PulseSeconds);
        }
    }

    /// <summary>
    /// Even panes play note 0 and odd panes note 1.
    /// </summary>
    private void PlayNote(int number) => source.PlayOneShot(SideNotes[number % 2], 0.7f);

    private Sequence Blink(int number, Color tint, float seconds) =>
        Owner.Sequence().Next(Tint(number, tint, seconds)).Next(Tint(number, RestingTint, seconds));

    private Tween Tint(int number, Color tint, float seconds) =>
        Owner.TweenColor(tint, seconds, Pane(number).Require<MeshRenderer>().OwnMaterial).Eased(Ease.OutQuad);
}
