/// <summary>The level's clock and counters.</summary>
public sealed class GameManager : Persistent<GameManager>
{
    public readonly MyFloatEvent TimeTick = new();
    public readonly MyIntEvent ComboCountChange = new();
    public readonly Signal GameTimeEnd = new();

    public int Level = 1;
    public float LevelTime = 120;
    public float MaxLevelTime = 120;
    public int FailCount;
    public int ItemCount = 10;
    public int RepeatCount;
    public bool IsLevelTimePasue = true;

    /// <summary>The stars earned in this level.</summary>
    public int ComboCount;

    /// <summary>
    /// Leaves the clock paused and raises no event, so listeners hear nothing of the reset values
    /// from here.
    /// </summary>
    public void InitGame() => (FailCount, ComboCount, LevelTime, IsLevelTimePasue) = (0, 0, MaxLevelTime, true);

    /// <summary>
    /// Listeners receive the new total and not the increase: 4 stars plus 3 raises 7.
    /// </summary>
    public void AddComboCount(int count) => ComboCountChange.Raise(ComboCount += count);

    protected override void Frame()
    {
        if (!IsLevelTimePasue)
            TickGameTime();
    }

    private void TickGameTime()
    {
        LevelTime -= Time.Delta;
        if (LevelTime < 0)
        {
            (LevelTime, IsLevelTimePasue) = (0, true);
            // The clock is already at 0 and paused, so this is raised once per run-out, and a
            // handler may add time and start the clock again.
            GameTimeEnd.Raise();
        }

        // Reads the field after the handlers above, so time that they add is what listeners see.
        TimeTick.Raise(LevelTime);
    }
}
