/// <summary>Two dice that a shake throws. Their sum is shown once they lie still, and a seven wins.</summary>
public sealed class Dadi : Component
{
    /// <summary>
    /// Settle reads the first two by index, so the list needs at least two dice before a throw
    /// ends.
    /// </summary>
    public List<Dado> dadi = [];
    public float potenzaShake;
    public float potenzaShakeY;
    public float torquePotenza;
    public ShakeTrigger shakeTrigger = null!;
    public WorldText scrittaWins = null!;
    public WorldText scrittaLoss = null!;
    public WorldText scrittaPunti = null!;
    public AudioClip suonoApplauso = null!;

    /// <summary>Raised when the dice settle on a seven.</summary>
    public readonly Signal Won = new();

    private const int WinningSum = 7;
    private const float Beat = 0.2f;

    /// <summary>
    /// Counts settled throws, wins included: five throws with two sevens show 5 and 2.
    /// </summary>
    private int rolls;
    private int wins;
    private bool isChecking;
    private Routine? controllaDadiCoroutine;
    /// <summary>
    /// Filled once in Start, so a die added to dadi later would get no push from Agita.
    /// </summary>
    private List<Body3D> dadiRigid = [];

    public void Agita()
    {
        if (scrittaPunti.Owner.LocalScale.Y != 0)
            HideSum();
        foreach (var body in dadiRigid)
        {
            // With potenzaShake at 4.5 the sideways parts fall between -4.5 and 4.5, while the
            // upward part is the same for each die.
            var push = new Vector3(Rng.Range(-1f, 1f) * potenzaShake, potenzaShakeY, Rng.Range(-1f, 1f) * potenzaShake);
            body.AddForce(push, ForceMode.Impulse);
            body.AddTorque(new Vector3(RandomSign(), RandomSign(), RandomSign()) * torquePotenza);
        }

        ControllerOpzioni.Instance.Vibra(13);
    }

    public void FineShake()
    {
        // Stays off until Settle has hidden the sum. DiceToss.Toss also refuses a throw while it
        // is off.
        shakeTrigger.IsEnabled = false;
        // An older check left running would score the same throw a second time.
        if (isChecking)
            controllaDadiCoroutine?.Stop();
        controllaDadiCoroutine = StartRoutine(Settle());
    }

    protected override void Start()
    {
        Physics3D.Gravity = new(0, -25.81f, 0);
        dadiRigid = dadi.ConvertAll(die => die.rigid);
    }

    protected override void Frame()
    {
        // Ends the shake through the trigger, so that its own end does not come later and count the same throw again.
        if (Input.KeyReleased(Key.Space))
            shakeTrigger.FineShake();
        ShowCounters();
    }

    /// <summary>
    /// Never zero, so the torque has its full strength about each axis.
    /// </summary>
    private static float RandomSign() => Rng.Value > 0.5f ? -1 : 1;

    private IEnumerator<Wait> Settle()
    {
        isChecking = true;
        // Both must be still in the same frame, since one die can knock the other back into
        // motion.
        while (!dadi[0].IsFermo() || !dadi[1].IsFermo())
            yield return Wait.NextFrame;
        Score(dadi[0].GetNumero() + dadi[1].GetNumero());
        yield return Wait.RealSeconds(1);
        HideSum();
        // Lasts as long as the tween in HideSum, so the sum is gone before shaking is possible
        // again.
        yield return Wait.RealSeconds(Beat);
        shakeTrigger.IsEnabled = true;
        isChecking = false;
    }

    private void Score(int sum)
    {
        rolls++;
        Log.Info("Fermi!");
        scrittaPunti.Text = $"{sum}";
        scrittaPunti.Owner.TweenScale(1, Beat).Eased(Ease.InCirc);
        if (sum == WinningSum)
        {
            wins++;
            GestoreSuoni.Instance.Play(suonoApplauso, pitch: 1, randomPitch: 0, volume: 1, channel: 0, waitForComplete: false);
            Won.Raise();
        }
    }

    private void HideSum() => scrittaPunti.Owner.TweenScale(0, Beat).Eased(Ease.OutCirc);

    private void ShowCounters() => (scrittaLoss.Text, scrittaWins.Text) = ($"回合:{rolls}", $"赢:{wins}");
}
