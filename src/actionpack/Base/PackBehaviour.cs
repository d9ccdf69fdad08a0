namespace Zeph;

/// <summary>The base of the pack's controllers. This file holds the end report and delays.</summary>
public abstract partial class PackBehaviour : Component
{
    protected Action<int>? m_WinAction;
    protected Action<int>? m_Losection;

    private bool IsGameOver;

    public void onInitAction(Action<int>? t_winAction, Action<int>? t_loseAciton) =>
        (m_WinAction, m_Losection) = (t_winAction, t_loseAciton);

    /// <summary>Removes the level and tells the hub how it ended. Only the first report counts.</summary>
    public void onResultCB(bool t_iswin, int t_goldcount)
    {
        if (IsGameOver)
            return;
        IsGameOver = true;
        Owner.Destroy();
        (t_iswin ? m_WinAction : m_Losection)?.Invoke(t_goldcount);
    }

    /// <summary>The steps of a delayed call, for <see cref="Component.StartRoutine"/>.</summary>
    public static IEnumerator<Wait> DetimeFunc(Action? t_cb, float t_second)
    {
        yield return Wait.Seconds(t_second);
        t_cb?.Invoke();
    }

    /// <summary>Goes back to the developer launcher, if that is what opened this level.</summary>
    public void onClickBackMenuCB()
    {
        if (TestZephController.intance == null)
            return;
        TestZephController.intance.onSetMenuState(true);
        Owner.Destroy();
    }

    /// <summary>Shows or hides all of the hub's common UI. Under the developer launcher there is no hub.</summary>
    public static void ShowCommonUI(bool isShown) => DuzavGameController.instance?.onSetComnonUIState(isShown, false);

    /// <summary>The end report, with gold from the row's range for a win and none for a loss.</summary>
    protected void Report(bool isWin, PaidLevelRow row) =>
        onResultCB(isWin, isWin ? CommonZeph.onGetRandomNumber(row.level_gold_min, row.level_gold_max) : 0);

    protected void Delay(float seconds, Action action) => StartRoutine(DetimeFunc(action, seconds));

    /// <summary>The component at a path below this object.</summary>
    protected T Part<T>(string path)
        where T : class => Owner.Require(path).Require<T>();

    /// <summary>The button at a path below this object, with a listener added.</summary>
    protected UiButton Bind(string path, Action listener) => Part<UiButton>(path).OnClick(listener);
}
