/*
 * Drives the player along the track and settles what a touch does. starRun turns the motion on,
 * and PhysicsStep then adds the forward step and the sideways step from Steer. TriggerEntered
 * sorts what is touched into the finish, which hands over to RunningMan for the walk into the
 * ring, and items, which change curHp. Steer measures a drag from the position that NotePress
 * stores, and NotePress is called from Frame.
 */
using Pacifolium.ActionPack;

/// <summary>The player's figure in the running-man level. This file holds the run.</summary>
public sealed partial class Player : Boxer
{
    public const string ItemTag = "run_item_";
    public const string FinishName = "endPos";

    private const float SideStep = 0.4f;
    private const float TrackEdge = 6;
    private const int FullHealth = 100;

    public static Player Instance = null!;

    public SceneObject addHpEffect = null!;
    public SceneObject minusHpEffect = null!;
    public StepBlend Blend = null!;

    /// <summary>The least time between two steps aside.</summary>
    public float offsetTime = 0.01f;

    private readonly float moveSpeed = 0.06f;
    private bool isRunning;
    private bool hasFinished;
    private Vector2 lastPos;
    private Vector2 currentPos;
    private float timer;
    private int curHp;

    public void starRun()
    {
        isRunning = true;
        animator.Play(Running);
    }

    public void stopRun() => isRunning = false;

    public void setCurHp(int value)
    {
        curHp = value;
        // The bar's colour depends on minHealth, so the level's settings must be in place before
        // the first call.
        GameUI.Instance.setHpBar(value, RunningMan.minHealth);
    }

    public int getCurHp() => curHp;

    protected override void Wake()
    {
        Instance = this;
        addHpEffect.IsActive = minusHpEffect.IsActive = penxueEffect.IsActive = false;
    }

    protected override void PhysicsStep()
    {
        var step = isRunning ? new Vector3(Steer(), 0, moveSpeed * RunningMan.moveSpeed) : default;
        if (isRunning)
            Owner.MoveLocally(step);
        // After the finish a tween moves the figure, and startShowFightFront sets isRunning again,
        // so the step is withheld from the blend.
        Blend.LastStep = hasFinished ? default : step;
    }

    protected override void TriggerEntered(Collider3D other)
    {
        // An item's type is the last character of its tag: "run_item_3" gives 3.
        var tag = other.Owner.Tag;
        if (other.Owner.Name == FinishName)
            Finish();
        else if (tag.StartsWith(ItemTag, StringComparison.Ordinal))
            Touch(other.Owner, tag[^1] - '0');
    }

    /// <summary>A press can fall in a frame with no physics step, and the drag must still count from it.</summary>
    private void NotePress() => (lastPos, timer) = (Input.Pointer, 0);

    private float Steer()
    {
        if (Input.Pressed() || !Input.Held())
            return 0;
        currentPos = Input.Pointer;
        timer += Time.Delta;
        // Until the interval has passed, lastPos stays put, so short drags add up instead of being
        // lost. The step has a fixed size whatever the drag's length, and the edge is tested
        // before it: from x = 6 one more step reaches 6.4.
        if (timer <= offsetTime)
            return 0;
        var (drag, x) = (currentPos.X - lastPos.X, Owner.LocalPosition.X);
        (lastPos, timer) = (currentPos, 0);
        return drag switch
        {
            < 0 when x >= -TrackEdge => -SideStep,
            > 0 when x <= TrackEdge => SideStep,
            _ => 0,
        };
    }

    private void Finish()
    {
        if (hasFinished)
            return;
        hasFinished = true;
        stopRun();
        RunningMan.Instance.changeCamera(1);
        RunningMan.Instance.startShowFightFront();
    }

    private void Touch(SceneObject item, int type)
    {
        // Types 1 and 2 are picked up and keep health within 0 to 100, so 95 plus 10 gives 100;
        // other types add their value unclamped.
        var (value, heals, isPickedUp) = (RunningMan.Instance.getItemHp(type), type == 1, type <= 2);
        setCurHp(isPickedUp ? Math.Clamp(curHp + value, 0, FullHealth) : curHp + value);
        ShowEffect(heals ? addHpEffect : minusHpEffect);
        onPlayAudio(heals ? "run_po" : "run_na");
        if (heals)
        {
            GameUI.Instance.showAddHpText(value);
            CommonZeph.onPlayIphoneShakeByTime(150);
        }
        else
        {
            GameUI.Instance.showMinuHpText(value);
        }

        if (isPickedUp)
            item.Parent!.IsActive = false;
        else if (type == 4)
            Shatterer.Instance.Shatter(item);
    }
}
