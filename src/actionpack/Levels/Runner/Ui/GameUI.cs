/// <summary>The run's health bar with its target line, and the numbers that pop up at each touch.</summary>
public sealed class GameUI : Component
{
    public const float BarHeight = 80;

    private const float BarStart = -390;
    private const int TextFrames = 50;

    public static GameUI Instance = null!;

    public UiImage hpBar = null!;
    public UiRect line = null!;
    public UiText addHpText = null!;
    public UiText minuHpText = null!;
    public float barWidth = 778;

    private int delayTime1;
    private int delayTime2;

    private bool isDelay1 => addHpText.Owner.IsActive;

    private bool isDelay2 => minuHpText.Owner.IsActive;

    public void setHpBar(int hpValue, int targetHpValue)
    {
        // Only the drawn width stops at zero: health 50 gives 389, and health below 0 gives an
        // empty bar.
        hpBar.Rect.SizeDelta = new(Math.Max(0, hpValue) / 100f * barWidth, BarHeight);
        hpBar.Color = hpValue < targetHpValue ? Palette.Coral : Palette.Leaf;
    }

    /// <summary>
    /// The track is 780 wide, so -390 is its left edge from the centre. A target of 20 puts the
    /// line at 155.6 - 390 = -234.4.
    /// </summary>
    public void setTargetLine(int hpValue) => line.AnchoredPosition = new(hpValue / 100f * barWidth + BarStart, 0);

    /// <summary>
    /// The counter restarts, so a second touch keeps the text up for its full time.
    /// </summary>
    public void showAddHpText(int value) => (addHpText.Text, addHpText.Owner.IsActive, delayTime1) = ($"+{value}", true, 0);

    public void showMinuHpText(int value) => (minuHpText.Text, minuHpText.Owner.IsActive, delayTime2) = ($"{value}", true, 0);

    protected override void Wake()
    {
        Instance = this;
        addHpText.Owner.IsActive = minuHpText.Owner.IsActive = false;
    }

    protected override void Frame()
    {
        // Counts frames, not seconds, and only while the text shows, since && skips the increment
        // otherwise. The text goes on the 51st.
        if (isDelay1 && ++delayTime1 > TextFrames)
            addHpText.Inactive();
        if (isDelay2 && ++delayTime2 > TextFrames)
            minuHpText.Inactive();
    }
}
