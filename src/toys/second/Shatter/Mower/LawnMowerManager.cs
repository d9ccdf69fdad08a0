/*
 * Steers the mower and runs the life of the lawn. While the finger is held, Frame casts a ray at
 * the ground layer and drives the car towards the hit. Tufts that the car's trigger meets come
 * back through LawnMower to ExplodeObject, which shatters them and raises Cut for sound and
 * movement. Once the lawn has no children left, Frame counts down and CreateGrass replaces it.
 * Start expects the car, the Shatterer, the template and an audio source to be in place already.
 */
namespace KVB;

/// <summary>Drives the mower after the finger, and grows a new lawn once the old one is cut.</summary>
public sealed class LawnMowerManager : Component
{
    public const string LawnPath = "KVB/lawnmower/glass";
    public const string GroundLayer = "Ground";
    public const float IdleVolume = 0.3f;
    public static readonly Vector3 LawnPlace = new(0, 0, -1.7f);

    public static LawnMowerManager instance = null!;

    /// <summary>Raised for each blade that is cut.</summary>
    public readonly Signal Cut = new();

    private const float Speed = 3;
    /// <summary>
    /// For a point at the mower's own height this leaves room to stop: a step is 3 × 1/60 = 0.05 at
    /// 60 frames a second, and only a frame longer than 0.085 s could overshoot.
    /// </summary>
    private const float NearEnough = 0.255f;
    private const float LongestRay = 100;
    private const float RegrowSeconds = 2;

    private SceneObject car = null!;
    private Shatterer shatter = null!;
    private Template grass = null!;
    private SceneObject? grass_obj;
    private float refresh_time;
    private AndroidTools android_tools = null!;
    private AudioSource audio_source = null!;

    public void CreateGrass()
    {
        grass_obj?.Destroy();
        grass_obj = grass.Instantiate(Owner, LawnPlace);
        // Turns about half of the lawns right round; the grid is centred on its parent, so it
        // covers the same ground either way.
        if (Rng.Range(1, 101) > 50)
            grass_obj.Turned(0, 180, 0);
        refresh_time = RegrowSeconds;
    }

    public void ExplodeObject(SceneObject blade)
    {
        shatter.Shatter(blade);
        android_tools.ShakeIfOn();
        Cut.Raise();
    }

    protected override void Start()
    {
        instance = this;
        android_tools = new();
        car = Owner.Require("car");
        shatter = Shatterer.Instance;
        grass = Resources.Require<Template>(LawnPath);
        audio_source = Owner.Require<AudioSource>();
        CreateGrass();
    }

    protected override void Frame()
    {
        // The branches exclude one another, so the frames of the press and the release change only
        // the volume, and driving starts on the frame after the press.
        if (Input.Pressed())
            audio_source.Volume = 1;
        else if (Input.Released())
            audio_source.Volume = IdleVolume;
        else if (Input.Held() && Picking.UnderPointer(out var hit, LongestRay, LayerMask.Of(GroundLayer)))
            DriveTowards(hit.Point);

        // A missing lawn also fails this pattern and returns, so the timer runs only while a lawn
        // exists and is empty.
        if (grass_obj is not { Children.Count: 0 })
            return;
        refresh_time -= Time.Delta;
        if (refresh_time <= 0)
            CreateGrass();
    }

    protected override void Destroyed() => instance = null!;

    private void DriveTowards(Vector3 point)
    {
        if (Vector3.Distance(car.Position, point) <= NearEnough)
            return;
        car.Face(point);
        // Keeps only the turn about the vertical axis, so that a hit above or below the car cannot
        // tilt it. It must come before the move, which follows the car's own forward direction.
        car.Rotation = Quaternion.Normalize(car.Rotation with { X = 0, Z = 0 });
        car.MoveLocally(Vector3.Forward * (Speed * Time.Delta));
    }
}
