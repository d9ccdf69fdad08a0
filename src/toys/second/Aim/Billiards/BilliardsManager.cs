using KVB;

/// <summary>Aims and strikes the cue ball, and racks the others again once they are all down.</summary>
public sealed class BilliardsManager : Component
{
    public const int RackSize = 15;
    public const float BallScale = 0.1f;
    public static readonly Vector3 HeadSpot = new(-2.25f, 0, 0);

    public static BilliardsManager instance = null!;

    public Camera this_camera = null!;
    public SceneObject white_ball = null!, white_trail = null!;
    public Body3D white_body = null!;
    public float angle;
    public Vector2 velocity;
    public float speed;
    public Vector3 white_ball_last;
    public int total_count;
    public bool is_click;
    public readonly Signal Struck = new();

    private const int FrameRate = 45;
    private const float StillSpeed = 0.1f;
    private const float LongestPull = 2.5f;
    private const float ForcePerUnit = 300;
    private const float RerackSeconds = 0.8f;

    private SceneObject rack = null!;
    private SceneObject? red;
    private AudioSource audio_play = null!;
    private AndroidTools android_tools = null!;

    public void Refresh()
    {
        red?.Destroy();
        red = rack.Copy(Owner.Require("desk"), rack.Position, rack.Rotation);
        red.LocalScale = Vector3.One;
        red.IsActive = true;
        white_ball.LocalPosition = HeadSpot;

        // A cue ball that is dropping into a pocket just now must not come back inside the new rack.
        white_ball_last = white_ball.Position;
        total_count = RackSize;
    }

    public void RetWhiteBall()
    {
        white_ball.Position = white_ball_last;
        white_body.UsesGravity = true;
    }

    public void DeleteRedBall()
    {
        if (--total_count != 0)
            return;
        After(RerackSeconds, Refresh);
        android_tools.ShakeIfOn();
    }

    public void ToHole() => audio_play.PlayIfOn();

    protected override void Start()
    {
        instance = this;
        Time.TargetRate = FrameRate;
        rack = Owner.Require("desk/red");
        audio_play = Owner.Require<AudioSource>();
        android_tools = new();
        Refresh();
    }

    protected override void Destroyed() => Time.TargetRate = Time.DefaultRate;

    protected override void Frame()
    {
        if (Input.Pressed())
            Press();
        else if (is_click && Input.Held())
            Aim();
        else if (is_click && Input.Released())
            Strike();
    }

    private void Press()
    {
        // A ball without gravity is on its way down a pocket, which must not become the spot that it returns to.
        if (white_body.Velocity.Length() > StillSpeed || !white_body.UsesGravity || !Picking.Tapped(SceneTags.CueBall, out _))
            return;
        is_click = true;

        // Or a click too quick to aim would repeat the last shot.
        speed = 0;
    }

    private void Aim()
    {
        var pull = white_ball.Position.XZ - this_camera.ScreenToWorld(Input.Pointer).XZ;
        var distance = pull.Length() + Aiming.LeastPull;
        velocity = pull.Normalized;
        angle = Aiming.AngleOf(velocity);
        speed = MathF.Min(distance, LongestPull) * ForcePerUnit;
        white_trail.LocalScale = new(3.5f, distance / 0.075f, 5);
        white_trail.LocalEulerAngles = new(0, 0, -angle);
    }

    private void Strike()
    {
        white_trail.LocalScale = Vector3.Zero;
        is_click = false;
        if (!white_body.UsesGravity)
            return;
        white_ball_last = white_ball.Position;
        white_body.Shoot(velocity, speed);
        Struck.Raise();
    }
}
