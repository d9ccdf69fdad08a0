// Merges in quick succession raise the combo, and leave less time for the next.
public sealed partial class Platform
{
    public readonly MyFloat2Event ComboTick = new();
    public readonly MyIntEvent ComboEvent = new();
    public readonly MyIntEvent MergedEvent = new();

    /// <summary>
    /// The current step of the combo, from 1 to LongestCombo, and not a record of the best one.
    /// </summary>
    public int MaxComboCount;
    public float MaxComboTime = 3;
    public bool IsInCombo;
    public float ComboTime;

    private const int LongestCombo = 15;

    public void Init()
    {
        (MaxComboCount, ComboTime) = (1, 0);
        ComboEvent.Raise(MaxComboCount);
        ComboTick.Raise(ComboTime, MaxComboTime);
    }

    public void Combo()
    {
        IsInCombo = true;
        MaxComboCount = Math.Min(MaxComboCount + 1, LongestCombo);
        // Chosen by the step just reached: the second gives 10 seconds, the sixth 8 and the
        // eleventh 6. Both fields get the same value, so the time starts full.
        ComboTime = MaxComboTime = MaxComboCount switch { <= 5 => 10, <= 10 => 8, _ => 6 };
        ComboEvent.Raise(MaxComboCount);
        // Raised for merges only, whereas ComboEvent also reports the return to 1.
        MergedEvent.Raise(MaxComboCount);
    }

    protected override void Start() => Init();

    private void TickGameCombo()
    {
        if (!IsInCombo)
            return;
        ComboTime -= Time.Delta;
        ComboTick.Raise(ComboTime, MaxComboTime);
        // The last tick raised above may carry a value slightly below zero.
        if (ComboTime > 0)
            return;
        (IsInCombo, MaxComboCount) = (false, 1);
        ComboEvent.Raise(MaxComboCount);
    }
}
