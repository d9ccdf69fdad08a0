/*
 * Runs a splash as routines: Splash starts LoadCatalog, waits 0.4 seconds and starts Fade, without
 * waiting for the load to finish.
 */
using Pacifolium.Platform;

/// <summary>A splash that opens the catalog behind itself and then fades away over it.</summary>
public sealed class Fader : Component
{
    public float velocita = 1;
    public UiRect fader = null!;
    public UiGroup faderGroup = null!;

    private const float NearlyLoaded = 0.89f;

    protected override void Start() => StartRoutine(Splash());

    private static IEnumerator<Wait> LoadCatalog()
    {
        var load = Scenes.Load(SceneNames.Catalog);
        load.MayActivate = false;
        yield return Wait.Until(() => load.Progress > NearlyLoaded);
        load.MayActivate = true;
    }

    private IEnumerator<Wait> Splash()
    {
        // Must come before the load, so that the splash outlives its own scene and can fade over
        // the catalog.
        Owner.KeepAcrossScenes();
        yield return Wait.Seconds(0.1f);
        fader.Owner.TweenScale(1, 0.1f);
        StartRoutine(LoadCatalog());
        yield return Wait.Seconds(0.4f);
        StartRoutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        while (faderGroup.Alpha != 0)
        {
            // The cap at 1 makes alpha land on exactly 0, which the loop's test needs; at velocita
            // 1, a Time.Now of 0.6 gives 0.4.
            faderGroup.Alpha = 1 - MathF.Min(1, Time.Now * velocita);
            yield return Wait.Seconds(0.016f);
        }

        Owner.IsActive = false;
    }
}
