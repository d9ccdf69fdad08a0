/// <summary>Opens and closes the level game's panels. Its other files bind their buttons and read-outs.</summary>
public static partial class UIHelper
{
    public const float OpenSeconds = 0.5f;
    public const float CloseSeconds = 0.25f;

    private const string WindowName = "Window";

    public enum EaseType { BounceOut, QuadOut }

    /// <summary>Opens a panel in the usual way.</summary>
    public static void Open(Component panel) => ShowWindow(panel.Owner, OpenSeconds, EaseType.BounceOut);

    /// <summary>Closes a panel in the usual way.</summary>
    public static void Close(Component panel, Action? complete = null, float duration = CloseSeconds) =>
        HideWindow(panel.Owner, duration, EaseType.QuadOut, complete);

    public static void ShowWindow(SceneObject ui, float duration, EaseType easeType)
    {
        ui.IsActive = true;
        ShowEase(ui.Require(WindowName), duration, easeType);
    }

    public static void HideWindow(SceneObject ui, float duration, EaseType easeType, Action? complete) =>
        HideEase(ui.Require(WindowName), duration, easeType, () =>
        {
            ui.IsActive = false;
            complete?.Invoke();
        });

    public static void ShowEase(SceneObject ui, float duration, EaseType easeType)
    {
        (ui.IsActive, ui.LocalScale) = (true, Vector3.Zero);
        ui.Group().IsInteractable = true;
        ScaleAnimation.Play(ui, 1, duration, EaseOf(easeType));
    }

    /// <summary>What is closing takes no presses, so that nothing is paid or charged twice.</summary>
    public static void HideEase(SceneObject ui, float duration, EaseType easeType, Action? complete)
    {
        ui.Group().IsInteractable = false;
        ScaleAnimation.Play(ui, 0, duration, EaseOf(easeType)).Then(() =>
        {
            ui.IsActive = false;
            complete?.Invoke();
        });
    }

    public static Task TweenXYZAysnc(SceneObject g, float duration, Vector3 to) =>
        g.TweenLocalPosition(to, duration).Eased(Ease.InCirc).AsTask();

    /// <summary>Outlives the scene that asks: check afterwards that what you need is still there.</summary>
    public static Task Wait(float time)
    {
        var waited = new TaskCompletionSource();
        CoroutineManager.Instance.StartRoutine(Finish(waited, time));
        return waited.Task;
    }

    private static IEnumerator<Wait> Finish(TaskCompletionSource waited, float time)
    {
        yield return Pacifolium.Engine.Wait.Seconds(time);
        waited.SetResult();
    }

    private static Ease EaseOf(EaseType type) => type == EaseType.BounceOut ? Ease.OutBounce : Ease.OutQuad;
}
