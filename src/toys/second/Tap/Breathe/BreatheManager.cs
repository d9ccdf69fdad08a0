/*
 * Runs an endless breathing cycle without any per-frame code. Start announces the first breath,
 * each phase scales the circle and, when its tween ends, Announce plays the next cue and starts
 * the opposite phase after a short lead. One round takes 5 + 6 + 2 × 0.3 = 11.6 seconds. Both
 * clips must be set before Start.
 */
namespace KVB;

/// <summary>Grows and shrinks a circle at the pace of slow breathing, with a cue before each turn.</summary>
public sealed class BreatheManager : Component
{
    public const float FullScale = 2.5f;
    public const float EmptyScale = 1.2f;

    public AudioClip bin = null!, bout = null!;
    public AudioSource audio_source = null!;

    private const float InSeconds = 5;
    private const float OutSeconds = 6;
    private const float CueLead = 0.3f;

    private SceneObject round = null!;
    private SceneObject breathe_in = null!, breathe_out = null!;
    private AndroidTools adnroid_tools = null!;

    public void BreatheIn()
    {
        (breathe_in.IsActive, breathe_out.IsActive) = (true, false);
        // The captions change only when a phase begins, so during the cue the circle rests at full
        // size under the old caption.
        round.TweenScale(FullScale, InSeconds).Eased(Ease.OutQuad).Then(() => Announce(bout, BreatheOut));
    }

    public void BreatheOut()
    {
        (breathe_in.IsActive, breathe_out.IsActive) = (false, true);
        round.TweenScale(EmptyScale, OutSeconds).Eased(Ease.OutQuad).Then(() => Announce(bin, BreatheIn));
    }

    protected override void Start()
    {
        adnroid_tools = new();
        round = Owner.Require("round");
        breathe_in = Owner.Require("in");
        breathe_out = Owner.Require("out");
        audio_source = Owner.Require<AudioSource>();
        Announce(bin, BreatheIn);
    }

    /// <summary>
    /// Takes the next phase as a delegate, so that both turns share the same cue, vibration and
    /// delay.
    /// </summary>
    private void Announce(AudioClip cue, Action phase)
    {
        audio_source.Clip = cue;
        audio_source.PlayIfOn();
        adnroid_tools.ShakeIfOn();
        After(CueLead, phase);
    }
}
