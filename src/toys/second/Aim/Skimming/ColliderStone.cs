using KVB;

/// <summary>The stone: it splashes at each skip, scores on a buoy, sinks, and slides back for the next throw.</summary>
public sealed class ColliderStone : Component
{
    public const string BuoyTag = "CardTag";
    public static readonly Vector3 Ready = new(0, 0.6f, -9.27f);
    private const float ReturnFromZ = -11;
    private const float LeastSkip = 0.2f;
    private const float LongestThrow = 6;

    public UiText ScoreText = null!;
    public int Score;
    public Body3D rd = null!;
    public Particles? WaterFlower;
    public AudioClip musicPad01 = null!;
    public AudioClip shitou_chenshui = null!;
    public StoneSkimming StoneSkimming = null!;

    /// <summary>The model, which is turned in the body's place so as not to disturb its flight.</summary>
    public SceneObject Look = null!;
    public Signal<Vector3> Splashed = new();
    public Signal<Vector3> Scored = new();

    private AudioSource audio_play = null!;
    private Collider3D collider = null!;

    /// <summary>Sees to it that a stone which never sinks still comes back.</summary>
    public void WatchThrow() => StartRoutine(WaitForSeconds(LongestThrow));

    protected override void Start() => (audio_play, collider) = (Owner.Require<AudioSource>(), Owner.Require<Collider3D>());

    protected override void Frame()
    {
        if (!Time.IsStopped)
            Look.TurnLocally(new(0, 0.1f, 0));
    }

    protected override void ContactBegan(Contact3D contact)
    {
        if (contact.Object.Tag != SceneTags.Ground || !collider.IsEnabled)
            return;
        var sinks = HasStoppedSkipping();
        if (sinks)
        {
            collider.IsEnabled = false;
            StopRoutines();
            StartRoutine(WaitForSeconds(1.5f));
        }

        audio_play.Clip = sinks ? musicPad01 : shitou_chenshui;
        NewWaterFlower();
    }

    // The last hop can be too low to end the contact, and then no new one begins.
    protected override void ContactStayed(Contact3D contact)
    {
        if (HasStoppedSkipping())
            ContactBegan(contact);
    }

    protected override void TriggerEntered(Collider3D other)
    {
        if (other.Owner.Tag != BuoyTag)
            return;
        ScoreText.Text = $"{++Score}";
        Scored.Raise(other.Owner.Position);
    }

    private bool HasStoppedSkipping() => rd.Velocity is { Y: <= LeastSkip, Z: > 0 };

    private void NewWaterFlower()
    {
        var spot = rd.Position.WithY(0.03f);
        audio_play.Play();
        WaterFlower?.BurstAt(spot);
        Splashed.Raise(spot);
    }

    private IEnumerator<Wait> WaitForSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
        RecycleStone();
    }

    private void RecycleStone()
    {
        collider.IsEnabled = true;
        Owner.LocalPosition = Ready.WithZ(ReturnFromZ);
        rd.Velocity = Vector3.Zero;
        Owner.TweenLocalZ(Ready.Z, 2).Eased(Ease.OutQuad).Then(() => StoneSkimming.CanUseChange(true));
    }
}
