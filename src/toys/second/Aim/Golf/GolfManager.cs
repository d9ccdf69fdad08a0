/*
 * Runs the golf game from the pointer. A press on a playable ball selects it, holding aims it and
 * letting go putts it; a press on the green sets down a new ball from the template. Aim leaves the
 * direction and force in fields for Putt to use. A holed GolfBall reports to ToRole through the
 * static instance, and the two signals let sounds and effects follow without being known here.
 */
namespace KVB;

/// <summary>Puts a ball where the green is tapped, putts a ball that is pulled back, and counts those holed.</summary>
public sealed class GolfManager : Component
{
    public const string BallPath = "KVB/golf/golf_ball";
    /// <summary>
    /// The height of a resting ball's centre, not of the turf, which GolfToy lays one radius lower.
    /// </summary>
    public const float BallHeight = -0.478f;
    public const int AimingLayer = 29;

    public static GolfManager instance = null!;

    public Vector2 velocity;
    public float speed;
    public float angle;
    public SceneObject trail = null!;
    public Template golf_ball = null!;
    public readonly Signal Putted = new();
    public readonly Signal Holed = new();

    private const float LineWidth = 0.2f;
    private const float LineShare = 0.85f;
    private const float LineLead = 0.2f;
    private const float AimingReach = 20;

    private AudioSource audio_play = null!;
    private AndroidTools android_tools = null!;
    private UiText label = null!;
    private bool is_click;
    private Vector2 select_point;
    private SceneObject? select;
    private int count;

    /// <summary>A ball has been holed.</summary>
    public void ToRole()
    {
        label.Text = $"{++count}";
        audio_play.PlayIfOn();
        android_tools.ShakeIfOn();
        Holed.Raise();
    }

    protected override void Start()
    {
        instance = this;
        android_tools = new();
        audio_play = Owner.Require<AudioSource>();
        // The template must have been registered under BallPath before this runs, which GolfToy
        // does in AddTo.
        golf_ball = Resources.Require<Template>(BallPath);
        trail = Owner.Require("trail");
        label = Owner.Require("Canvas/Text").Require<UiText>();
    }

    protected override void Frame()
    {
        if (Input.Pressed())
            Press();
        else if (is_click && Input.Held() && select != null)
            Aim(select.Position);
        else if (is_click && Input.Released())
            Putt();
    }

    protected override void Destroyed() => instance = null!;

    private void Press()
    {
        if (!Picking.UnderPointer(out var hit))
            return;
        // Only a Target is asked for its GolfBall, since the tag is tested first. is_can is false
        // once the ball has touched the rough, and such a ball can no longer be putted.
        if (hit.Object.Tag == SceneTags.Target && hit.Object.Require<GolfBall>().is_can)
        {
            (is_click, select, select_point) = (true, hit.Object, Input.Pointer);

            // Or a click too quick to aim would repeat the last putt.
            speed = 0;
            trail.Position = select.Position;
            trail.LocalScale = new(LineWidth, 0, 1);
        }
        else if (hit.Object.Tag == SceneTags.Hammer)
        {
            golf_ball.Instantiate(Owner, hit.Point.WithY(BallHeight));
        }
    }

    private void Aim(Vector3 ball)
    {
        // Measured on the screen, from the pointer back to where it was pressed, so the ball goes
        // against the drag. From (300, 400) to (300, 300) the pull is (0, 100): the force is
        // 100.05 along +z, and the angle of -90 becomes a yaw of 0.
        var pull = select_point - Input.Pointer;
        velocity = pull.Normalized;
        angle = Aiming.AngleOf(velocity);
        speed = pull.Length() + Aiming.LeastPull;
        trail.Position = ball;
        // A miss leaves only the line's length and turn as they were; the shot itself is already
        // up to date.
        if (!Picking.UnderPointer(out var hit, AimingReach, LayerMask.Of(AimingLayer)))
            return;
        trail.LocalScale = new(LineWidth, LineShare * Vector2.Distance(new(ball.X, ball.Z + LineLead), hit.Point.XZ), 1);
        trail.LocalEulerAngles = new(-90, angle + 90, 0);
    }

    private void Putt()
    {
        trail.LocalScale = Vector3.Zero;
        // The selection is cleared below even when there is no ball left to strike.
        if (select != null)
        {
            select.Require<Body3D>().Shoot(velocity, speed);
            Putted.Raise();
        }

        (is_click, select) = (false, null);
    }
}
