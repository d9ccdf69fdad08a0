/// <summary>Aims and putts the ball, and moves the hole on each time the ball drops in.</summary>
public sealed class Minigolf : Component
{
    public const float RestingTriggerScale = 40;

    /// <summary>
    /// The touch sheet doubles in size while aiming, because a release only putts if the finger is
    /// still on it.
    /// </summary>
    private const float AimingTriggerScale = 80;
    private const float LeastPower = 5;
    private const float MostPower = 8;
    private const float PowerPerUnit = 0.6f;
    private const float LongestArrow = 7;
    private const float TopSpeed = 70;
    private const float TooFastToDrop = 200;

    public Body3D pallina = null!;
    public SceneObject spawer = null!;
    public Trail sciaPallina = null!;
    public SceneObject freccia = null!;
    public SceneObject traiettoria = null!;
    public Particles particelleVittoria = null!;
    public WorldText scrittaPunti = null!;
    public int punti;
    public Vector3 direzioneLancio;
    public float potenza;
    public AudioClip applauso = null!;
    public SceneObject buca = null!;
    public List<SceneObject> posizioniBuche = [];
    public int indiceBuca;
    public bool isOnGameObject;
    public SceneObject trigger = null!;
    public Signal Putted = new();
    public Signal Holed = new();

    /// <summary>
    /// A press on the sheet brings the ball back to the tee before aiming, so every putt starts
    /// there, even if the ball is still rolling.
    /// </summary>
    public void OnPress(Tocco t)
    {
        if (!t.isOnGameObject)
            return;
        trigger.Scaled(AimingTriggerScale);
        isOnGameObject = true;
        ResetPalla();
    }

    public void OnKeep(Tocco t)
    {
        if (!isOnGameObject)
            return;
        traiettoria.IsActive = true;
        // Points from the finger to the tee, so the ball flies opposite to the pull.
        direzioneLancio = spawer.Position - t.posizioneWorld;
        // A pull of 2 units gives 6.2, and from 5 units on the power stays at 8.
        potenza = MathF.Min(PowerPerUnit * direzioneLancio.Length() + LeastPower, MostPower);
        // Stretches the arrow from 1 to 7 as power goes from 5 to 8; a power of 6.2 is 0.4 of the
        // way and gives 3.4.
        freccia.Scaled(1, 1, Maths.Mix(1, LongestArrow, Maths.Fraction(LeastPower, MostPower, potenza)));
        var heading = direzioneLancio.WithY(0);
        // A pull of no length has no direction to face, so the last rotation is kept.
        if (heading != Vector3.Zero)
            (freccia.Rotation, traiettoria.Rotation) = (Quaternion.Facing(-heading), Quaternion.Facing(heading));
    }

    public void Lancia(Tocco t)
    {
        if (!t.isOnGameObject || !isOnGameObject)
            return;
        trigger.Scaled(RestingTriggerScale);
        isOnGameObject = freccia.IsActive = traiettoria.IsActive = false;
        // The pull's length counts twice, here and within potenza: 2 units give a speed of 12.4,
        // and 5 units give 40. PhysicsStep limits longer pulls.
        pallina.Velocity = direzioneLancio * potenza;
        Putted.Raise();
    }

    public void ResetPalla()
    {
        freccia.Scaled(1).IsActive = true;
        (pallina.Owner.Position, pallina.Owner.Rotation) = (spawer.Position, Quaternion.Identity);
        pallina.Velocity = pallina.AngularVelocity = Vector3.Zero;
        StartRoutine(ClearTrail());
    }

    public void TriggerBuca(string tag)
    {
        if (pallina.Velocity.Length() < TooFastToDrop)
            Buca();
    }

    public void Buca()
    {
        GestoreSuoni.Instance.Play(applauso, 1, 0, 1, 0, false);
        // The confetti is placed before the hole moves, so it bursts where the ball dropped. Holed
        // is raised after the move.
        particelleVittoria.Owner.Position = buca.Position;
        particelleVittoria.Play();
        ResetPalla();
        scrittaPunti.Text = $"{++punti}";
        // Wraps from the last spot to the first, so the list must not be empty.
        indiceBuca = (indiceBuca + 1) % posizioniBuche.Count;
        buca.Position = posizioniBuche[indiceBuca].Position;
        Holed.Raise();
    }

    protected override void PhysicsStep()
    {
        if (pallina.Velocity.Length() > TopSpeed)
            pallina.Velocity = pallina.Velocity.LimitedTo(TopSpeed);
    }

    private IEnumerator<Wait> ClearTrail()
    {
        sciaPallina.Clear();
        yield return Wait.NextFrame;
        // The second clearing removes whatever the jump to the tee has added to the trail since
        // the first.
        sciaPallina.Clear();
    }
}
