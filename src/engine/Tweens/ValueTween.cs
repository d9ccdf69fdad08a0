namespace Pacifolium.Engine;

/// <summary>Reads a starting value when it begins, then hands it to <paramref name="apply"/> with the eased progress.</summary>
internal sealed class ValueTween<T>(SceneObject owner, float duration, Func<T> read, Action<T, float> apply) : Tween(owner)
    where T : struct
{
    private T? start;
    private Curve? pace;

    private protected override double RoundSeconds => duration > 0 ? duration : 0;

    public override Tween Eased(Curve? curve)
    {
        pace = curve;
        return this;
    }

    private protected override void Show(double seconds)
    {
        start ??= read();
        var t = duration > 0 ? (float)(seconds / duration) : 1;
        apply(start.Value, pace?.At(t) ?? t);
    }
}
