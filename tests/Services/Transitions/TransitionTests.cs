/*
 * Checks the panel transition that fades, scales, turns and moves an element in or out. Panel
 * builds a hidden element with a known resting pose and listeners that write "in" or "out" to a
 * shared list. Each test then starts a direction, lets real time pass and compares the pose and
 * the list. The pose and the report are checked apart, because the report can come later than the
 * last visible change.
 */
namespace Pacifolium.Tests.Services;

public class TransitionTests : UiTest
{
    private readonly List<string> events = [];

    // Shown by the call with onEnable set, the element plays its appearance from within being shown, and then again.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AnAppearanceRunsWhilePausedAndReportsAfterItsLongestDelayPlusItsLongestTrack(bool onEnable, int reports)
    {
        Time.Scale = 0;
        var transition = Panel(new()
        {
            animazioneInEntrata = true,
            onEnable = onEnable,
            scalaAppari = true,
            scalaInizialeAppari = Vector3.Zero,
            opacitaAppari = true,
            opacitaInizialeAppari = 0,
            rotazioneAppari = true,
            gradiRotazioneAppari = 270,
            movimentoAppari = true,
            vettoreMovimentoAppari = new(0, 100),
            delayMovimentoAppari = 0.3f,
            tempoMovimentoAppari = 0.2f,
        });
        transition.Appari();
        Run(0.25f);
        // A call in the middle of a run is ignored: the pose below is unchanged by it and no
        // further report follows.
        transition.Appari();
        // Three tracks are about 0.47 of the way: scale 2 x 0.47, alpha 0.47, and an angle going
        // from -270 to 0 that stands at -143, the same as 217. The movement is still inside its
        // 0.3 s delay, so it waits at 40 - 100 = -60.
        AssertPose(transition.Owner, y: -60, scale: 0.94f, angle: 217, alpha: 0.47f);
        Run(0.5f);
        // The fade ends at full opacity and not at the group's own 0.8, whereas scale and position
        // return to the panel's values.
        AssertPose(transition.Owner, y: 40, scale: 2, angle: 0, alpha: 1);
        // At 0.75 s the tracks are done, yet nothing is reported. The report waits for the longest
        // delay, 0.3 s, plus the longest track, even though these belong to different tracks.
        Assert.Empty(events);
        Run(0.1f);
        Assert.Equal(Enumerable.Repeat("in", reports), events);
    }

    [Fact]
    public void ADisappearanceEndsHiddenAndBackInPlace()
    {
        Time.Scale = 0;
        var transition = Panel(new()
        {
            animazioneInUscita = true,
            opacitaScompari = true,
            opacitaFinaleScompari = 0,
            rotazioneScompari = true,
            gradiRotazioneScompari = 90,
            movimentoScompari = true,
            vettoreMovimentoScompari = new(0, 100),
        });
        transition.Owner.IsActive = true;
        transition.TestaScompari();
        Run(0.5f);
        // The end pose is the resting pose plus the vector, 40 + 100, with the scale untouched as
        // it has no track.
        AssertPose(transition.Owner, y: 140, scale: 2, angle: 90, alpha: 0);
        Run(0.2f);
        // Once hidden, the panel gets back its place, angle and alpha of 0.8, ready for the next
        // showing; the scale is set to 1.
        AssertPose(transition.Owner, y: 40, scale: 1, angle: 0, alpha: 0.8f);
        Assert.False(transition.Owner.IsActive);
        Assert.Equal(["out"], events);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void WithoutTracksOnlyAnEnabledDirectionReportsAndAtOnce(bool enabled, int reports)
    {
        var transition = Panel(new() { animazioneInEntrata = enabled });
        transition.Resetta();
        transition.Owner.IsActive = true;
        transition.Scompari(true);
        Step();
        // The way out is not enabled in either row, so a report depends on the entrance flag
        // alone, and one frame is enough because no track has to be waited for.
        Assert.Equal(reports, events.Count);
        AssertPose(transition.Owner, y: 40, scale: 2, angle: 0, alpha: 0.8f);
    }

    private static void AssertPose(SceneObject panel, float y, float scale, float angle, float alpha)
    {
        Near(new(0, y), panel.Rect.AnchoredPosition, 0.5f);
        Assert.Equal(scale, panel.LocalScale.X, 0.01f);
        // The angles are compared around the circle, so 359.9 and 0 count as close.
        Assert.Equal(0, Maths.AngleDifference(angle, panel.EulerAngles.Z), 0.5f);
        Assert.Equal(alpha, panel.Require<UiGroup>().Alpha, 0.01f);
    }

    private TransizioniUI Panel(TransizioniUI transition)
    {
        // The element is hidden, posed and given its listeners before the transition is added, so
        // the transition meets the resting pose and cannot report before someone listens.
        var panel = Canvas.Child("Panel").Hidden().Scaled(2).With(new UiGroup { Alpha = 0.8f });
        panel.Rect.AnchoredPosition = new(0, 40);
        transition.callbackAppari.Add(() => events.Add("in"));
        transition.callbackScompari.Add(() => events.Add("out"));
        return panel.Add(transition);
    }
}
