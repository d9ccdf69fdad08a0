namespace Pacifolium.Shell;

/// <summary>What the five further layouts share: a banner as they open, and a button that opens a random toy.</summary>
public abstract class VariantController<T> : CatalogController<T>
    where T : VariantController<T>, new()
{
    public abstract void AttivaRandomRangeStartGame();

    public override void ContainerLayoutGridUIUpdate()
    {
        var mode = ADHelper.IsShowModeGame();
        if (mode is APKModeGame.ALL or APKModeGame.ONE)
            ShowCenterPanels(isFullEdition: mode == APKModeGame.ALL);
    }

    protected virtual void ShowCenterPanels(bool isFullEdition) { }

    protected override void Wake()
    {
        base.Wake();
        ADHelper.ShowBanner();
    }

    /// <summary>A repeat of the last key gets one more draw, which stands whatever it is.</summary>
    protected void OpenRandomToy(IReadOnlyList<string> keys, ref string lastKey)
    {
        var key = Rng.Pick(keys);
        lastKey = key.Contains(lastKey, StringComparison.Ordinal) ? Rng.Pick(keys) : key;
        CreaScena(lastKey);
        ADHelper.ShowInter();
    }
}
