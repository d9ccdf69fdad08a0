/*
 * Handles the button and the spin of the roll. A tap on the button raises the animator's flag,
 * closes the button and plays the sound; events of the clip then call SetPlay, which lowers the
 * flag, and AnimFinish, which reopens the button and adds 250 degrees a second, up to 5000. Frame
 * turns the roll and slows it.
 */
namespace KVB;

/// <summary>Unrolls a scroll when its button is tapped; each unrolling leaves the roll spinning faster.</summary>
public sealed class ScrollerManager : Component
{
    public const string ClickFlag = "is_click";
    public const string ButtonName = "button";

    public Animator animator = null!;
    public bool is_can_click;

    /// <summary>Degrees a second.</summary>
    public float speed;
    public SceneObject scroll = null!;
    public AudioSource audioSource = null!;
    public AndroidTools andorid_tools = null!;

    private const float SpinGain = 250;
    private const float FastestSpin = 5000;
    private const float LossPerFrame = 1;

    public void SetPlay() => animator.SetFlag(ClickFlag, false);

    public void AnimFinish()
    {
        is_can_click = true;
        speed = MathF.Min(speed + SpinGain, FastestSpin);
    }

    protected override void Start()
    {
        andorid_tools = new();
        is_can_click = true;
        animator = Owner.Require<Animator>();
        audioSource = Owner.Require<AudioSource>();
        scroll = Owner.Require("Roller/Axle/scroll");
        speed = 0;
    }

    protected override void Frame()
    {
        if (is_can_click && Picking.Tapped(out var hit) && hit.Object.Name == ButtonName)
        {
            andorid_tools.ShakeIfOn();
            animator.SetFlag(ClickFlag, true);
            is_can_click = false;
            audioSource.PlayIfOn();
        }

        if (speed <= 0 || Time.IsStopped)
            return;
        scroll.TurnLocally(new(0, speed * Time.Delta, 0));
        // The loss goes by frames and not by seconds: one gain of 250 is used up in 250 frames,
        // about 4 s at 60 a second.
        speed -= LossPerFrame;
    }
}
