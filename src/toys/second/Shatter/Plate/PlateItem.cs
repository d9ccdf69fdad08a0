namespace KVB;

/// <summary>A plate in the air: it rises and spins on its way to the wall, where it breaks.</summary>
public sealed class PlateItem : Component
{
    public const float BreakingDepth = -1;

    /// <summary>How far it climbs in each frame.</summary>
    public float down_speed;

    /// <summary>Degrees of spin on the way.</summary>
    public float angles;

    private const float FlightSeconds = 0.4f;
    private const float Slowing = 0.3f;
    private const float HardSpin = 290;

    private bool is_shatter;

    public void ShatterItem() => PlateManager.Instance.ShatterItem(Owner, angles > HardSpin);

    protected override void Start()
    {
        Owner.EulerAngles = new(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360));
        down_speed = Rng.Range(0.05f, 0.1f);
        Owner.TweenZ(BreakingDepth, FlightSeconds).Then(() => is_shatter = true);
        angles = Rng.Range(100, 360);
        Owner.TweenSpin(Owner.LocalEulerAngles, angles, FlightSeconds);
    }

    protected override void LateFrame()
    {
        if (Time.IsStopped)
            return;
        Owner.Position += Vector3.Up * down_speed;
        down_speed -= Slowing * Time.Delta;
        if (!is_shatter)
            return;
        is_shatter = false;
        ShatterItem();
    }
}
