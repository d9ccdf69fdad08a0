/// <summary>The shop: three packs and a little gold, all paid for by videos.</summary>
public sealed class ShopPage : Component
{
    public SceneObject SpecialBundle = null!;
    public SceneObject MasterBundle = null!;
    public SceneObject SuperBundle = null!;
    public SceneObject GoldPack = null!;
    public UiButton SpecialButton = null!;
    public UiButton MasterButton = null!;
    public UiButton SuperButton = null!;
    public UiButton GoldButton = null!;
    public UiScrollView ShopScrollRect = null!;

    /// <summary>
    /// The count goes to all three packs, and each ignores a name other than its own, so the caller
    /// need not know which pack an offer belongs to.
    /// </summary>
    public void SetAdsCount(string name, int count)
    {
        foreach (var pack in new[] { SpecialBundle, MasterBundle, SuperBundle })
            pack.Require<ShoppingPack>().SetAdsCount(name, count);
    }

    public void SetSpecialBundleTime(int seconds)
    {
        // At 0 or below the pack leaves the shop and its time text is left as it was.
        SpecialBundle.IsActive = seconds > 0;
        if (seconds > 0)
            SpecialBundle.Require<ShoppingPack>().SetSpecialBundleTime(seconds);
    }
}
