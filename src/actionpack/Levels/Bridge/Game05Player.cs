/// <summary>The figure on the glass bridge: its moves, and its fall into the pudding below.</summary>
public sealed class Game05Player : Component
{
    public const string SolidTrigger = "changeState";
    public const string FallTrigger = "changeState2";
    public const string GroundName = "pingtai";
    public const float SplatHeight = -37.4f;

    /// <summary>
    /// Seconds between two vibrations while isShock is set.
    /// </summary>
    private const float ShockPeriod = 0.3f;

    /// <summary>
    /// Indexed by the action given to playJumpAni, so 0 plays "Jump" and 2 plays "Jumping"; other
    /// numbers play nothing.
    /// </summary>
    private static readonly string[] Jumps = ["Jump", "Jump_1", "Jumping"];

    public static Game05Player Instance = null!;

    public Animator animator = null!;
    public SceneObject stickMan = null!;
    public SceneObject blood = null!;
    public AudioClip playerScreemSound = null!;

    private AudioSource source = null!;
    private bool isShock;
    private float shockTime;

    public Signal Fell { get; } = new();

    /// <summary>
    /// Gives the player the next turn only when BridgeGame.isSuccess is set; otherwise isCanPlay is
    /// left as it was.
    /// </summary>
    public void JumpEnd()
    {
        if (BridgeGame.isSuccess)
            BridgeGame.Instance.isCanPlay = true;
    }

    public void playJumpAni(int action)
    {
        // From the start, since a quick player jumps again before the last landing has played out.
        if (action >= 0 && action < Jumps.Length)
            animator.Play(Jumps[action], 0);
    }

    public void playIdle() => animator.Play("Idle");

    public void playDance() => animator.Play(Cast.VictoryDance);

    /// <summary>
    /// Needs Start to have run, since source is found there. The vibration it sets off lasts until
    /// ContactBegan meets the ground.
    /// </summary>
    public void playFalling()
    {
        animator.Play("Falling");
        source.PlayOneShot(playerScreemSound, 1);
        startShoke();
        Fell.Raise();
    }

    public void startShoke() => (shockTime, isShock) = (0, true);

    public void stopShoke() => isShock = false;

    protected override void Wake()
    {
        Instance = this;
        blood.IsActive = false;
        // A trigger passes through things and only reports them, so the figure meets no resistance
        // until SolidTrigger turns this off.
        stickMan.Require<BoxCollider3D>().IsTrigger = true;
        playIdle();
    }

    protected override void Start() => source = Owner.Require<AudioSource>();

    protected override void Frame()
    {
        if (!isShock)
            return;
        shockTime += Time.Delta;
        if (shockTime < ShockPeriod)
            return;
        // Counting starts again from 0 and drops any excess: with frames of 0.2 s the buzz comes
        // at 0.4 s, not 0.3 s.
        shockTime = 0;
        CommonZeph.onPlayIphoneShakeByTime(250);
    }

    protected override void TriggerEntered(Collider3D other)
    {
        // Solid from here on, so that reaching the ground can raise ContactBegan.
        if (other.Owner.Name == SolidTrigger)
            stickMan.Require<BoxCollider3D>().IsTrigger = false;
        else if (other.Owner.Name == FallTrigger)
            playFalling();
    }

    protected override void ContactBegan(Contact3D contact)
    {
        if (contact.Object.Name != GroundName)
            return;
        stopShoke();
        // Holds the figure in the pose it landed in.
        animator.IsEnabled = false;
        // These are local positions, so the splat lies by the figure only while both are placed in
        // the same parent space.
        blood.LocalPosition = new(Owner.LocalPosition.X - 2, SplatHeight, Owner.LocalPosition.Z);
        blood.IsActive = true;
        BridgeGame.Instance.showGameFail();
    }
}
