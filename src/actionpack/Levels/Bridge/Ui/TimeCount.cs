/// <summary>Counts the bridge's time down on its object's text, in seconds and hundredths.</summary>
public sealed class TimeCount : Component
{
    public int hour;
    public int minute;

    /// <summary>1 while counting.</summary>
    private int a;
    private float timeSpend;

    public void setTime(float time)
    {
        timeSpend = time;
        Owner.Require<UiText>().Text = ClockText.Of(time - 3600 * hour - 60 * minute);
    }

    public void startCount() => a = 1;

    public void stopCount() => a = 0;

    public void timeOut() => BridgeGame.Instance.TimeOutFail();

    protected override void Frame()
    {
        if (a != 1)
            return;
        setTime(MathF.Max(0, timeSpend - Time.Delta));
        if (timeSpend > 0)
            return;
        stopCount();
        timeOut();
    }
}
