/// <summary>The level's overlay: clock, combo, stars and the two booster buttons.</summary>
public sealed partial class UIGame : Component
{
    public const string StarName = "ComboStar";

    /// <summary>
    /// Raised with 1 for each star that lands. UIHelper.InitUIGame binds it to the level's combo
    /// count, which comes back through SetComboCount.
    /// </summary>
    public readonly MyIntEvent ComboStarGetEvent = new();

    public SceneObject BottomPanel = null!;
    public UiText LevelText = null!;
    public UiText ComboStarText = null!;
    public UiText TimerText = null!;
    public UiText MaxComboCountText = null!;
    public UiImage CommboProgress = null!;
    public SceneObject PropCom1 = null!;
    public SceneObject PropCom2 = null!;
    public SceneObject TimeCom = null!;
    public SceneObject ComboStarCenter = null!;
    public SceneObject ClockRect = null!;
    public UiButton PauseButton = null!;
    public SceneObject TutorialPanel = null!;

    private const float StarGap = 0.085f;
    private const float PitchPerStar = 0.05f;
    /// <summary>
    /// The whole second now on display. It starts at -1 so that the first call writes the text even
    /// at zero.
    /// </summary>
    private int shownSeconds = -1;

    private static PlayerManager Player => PlayerManager.Instance;

    public void SetGameTime(float seconds)
    {
        // The clock can report at a finer step than it shows: going from 59.9 to 59.2 builds no
        // new text.
        if ((int)seconds != shownSeconds)
            TimerText.Text = GameHelper.MinutesFormat(shownSeconds = (int)seconds);
    }

    /// <summary>
    /// Time left below zero counts as an empty bar. The window must be above zero, since it
    /// divides.
    /// </summary>
    public void SetComboTime(float timeLeft, float window) => CommboProgress.FillAmount = MathF.Max(timeLeft, 0) / window;

    public void SetMaxComboCount(int count) => MaxComboCountText.Text = $"x{count}";

    public void SetComboCount(int stars) => ComboStarText.Text = $"{stars}";

    public void SetLevel(int level) => (LevelText.Text, TutorialPanel.IsActive) = ($"LEVEL {level}", level == 1);

    public void SetProp1Count(int count) => ShowBooster(PropCom1, count);

    public void SetProp2Count(int count) => ShowBooster(PropCom2, count);

    /// <summary>Sends one star fewer than the combo's count from the hole to the counter.</summary>
    public void AddComboCount(int comboCount) => CoroutineManager.Instance.StartRoutine(SendStars(comboCount - 1));

    /// <summary>
    /// Grows the clock for one second, then shrinks it to 0.3 while it flies to the timer icon for
    /// another. The callback runs after both, about two seconds after the call.
    /// </summary>
    public void PlayClockEffect(Action? complete)
    {
        (ClockRect.LocalScale, ClockRect.IsActive) = (Vector3.Zero, true);
        ScaleAnimation.Play(ClockRect, 1, 1, Ease.Linear).Then(() =>
        {
            ScaleAnimation.Play(ClockRect, 0.3f, 1, Ease.Linear);
            ClockRect.TweenLocalPosition(ClockRect.PointToLocal(TimeCom.Require("TimerIcon").Position), 1).Eased(Ease.Linear).Then(() =>
            {
                ClockRect.IsActive = false;
                complete?.Invoke();
            });
        });
    }

    protected override void Start()
    {
        // Handlers are bound before the saved counts are passed in, so that the change events can
        // draw the buttons for the first time.
        Player.LightPropChange.Rebind(SetProp1Count);
        Player.FreezePropChange.Rebind(SetProp2Count);
        Player.SetLightPropCount(Player.Data.LightCount);
        Player.SetFreezePropCount(Player.Data.FreezeCount);
    }

    protected override void Destroyed()
    {
        // PlayerManager is reached through a shared instance, so its events must let go of an
        // overlay that is being destroyed.
        Player.LightPropChange.Remove(SetProp1Count);
        Player.FreezePropChange.Remove(SetProp2Count);
    }

    private static void ShowBooster(SceneObject button, int count)
    {
        // Being unlocked depends on the player's level, not on the count. An unlocked booster with
        // none left shows a plus sign, while a locked one shows just the lock.
        var isUnlocked = Player.Data.Level >= GameConst.FirstLevelWithHudBoosters;
        var number = button.Require("NumberText");
        number.Require<UiText>().Text = count > 0 ? $"{count}" : "+";
        number.IsActive = button.Require("IconImage").IsActive = button.Require("enableImage").IsActive = isUnlocked;
        button.Require("LockImage").IsActive = !isUnlocked;
    }

    private IEnumerator<Wait> SendStars(int count)
    {
        // Played once for the whole batch, and higher for a longer one: a combo of 5 sends 4 stars
        // at pitch 1.2.
        AudioManager.Instance.Play2DEffect(GameConst.StarCollect, 1 + PitchPerStar * count);
        // CoroutineManager runs this routine, so it can resume after the overlay is gone. IsAlive
        // is therefore tested again after each wait.
        for (var i = 0; i < count && IsAlive; i++)
        {
            var star = ObjectManager.Instance.Fetch(StarName)!;
            star.SetParent(Owner);
            var flight = star.Require<StarMove>();
            flight.StartMove(HoleCenter, ComboStarCenter);
            // Stars are reused, and StarMove clears its action on arrival, so it has to be set for
            // each flight.
            flight.ArriveAction = () => Collect(star);
            yield return Wait.Seconds(StarGap);
        }
    }

    private void Collect(SceneObject star)
    {
        // Tweens end before the star goes back to the pool, or they could go on moving it in its
        // next use.
        star.CancelTweens();
        ObjectManager.Instance.Recycle(star);
        ComboStarGetEvent.Raise(1);
        ScaleAnimation.Bump(ComboStarCenter, 0.7f, 0.6f);
    }
}
