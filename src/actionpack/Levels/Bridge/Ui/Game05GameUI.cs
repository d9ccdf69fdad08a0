/// <summary>The panel with the glass bridge's countdown.</summary>
public sealed class Game05GameUI : Component
{
    public static Game05GameUI Instance = null!;

    public SceneObject time = null!;

    /// <summary>
    /// Looked up at each use, so the time object must carry a TimeCount whenever the clock is
    /// touched.
    /// </summary>
    private TimeCount Count => time.Require<TimeCount>();

    public void showTime(bool isShow) => time.IsActive = isShow;

    public void startCountTime() => Count.startCount();

    public void stopCountTime() => Count.stopCount();

    /// <summary>
    /// Sets and draws the time left without starting the count, which is left to startCountTime.
    /// </summary>
    public void setTime(float timeValue) => Count.setTime(timeValue);

    protected override void Wake()
    {
        Instance = this;
        showTime(false);
    }
}
