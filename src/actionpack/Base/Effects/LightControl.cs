/// <summary>Flashes the light on its object every eight or nine seconds.</summary>
public sealed class LightControl : Component
{
    public static LightControl? instance;

    private static readonly Color Dim = new(0.5f, 0.5f, 0.5f);

    private bool isStartLight;
    private bool isLighting;

    public void startLight()
    {
        isStartLight = true;
        // After a stop, the old routine may still be in its wait. A start in that time just sets
        // the flag again, and the same routine carries on, so two never run at once.
        if (!isLighting)
            StartRoutine(Flash());
    }

    /// <summary>The flash under way is the last.</summary>
    public void stopLight() => isStartLight = false;

    protected override void Wake() => instance = this;

    private IEnumerator<Wait> Flash()
    {
        var light = Owner.Require<Light>();
        isLighting = true;
        while (isStartLight)
        {
            yield return Owner.TweenColor(Color.White, 0.2f, light).Eased(Ease.OutQuad);
            yield return Owner.TweenColor(Dim, 0.4f, light).Eased(Ease.OutQuad);
            // The wait follows a flash of 0.6 s, and stopLight is noticed when it ends.
            yield return Wait.Seconds(Rng.Range(8, 10));
        }

        isLighting = false;
    }
}
