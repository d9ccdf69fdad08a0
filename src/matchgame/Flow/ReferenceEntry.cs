/// <summary>The registry of the home scene.</summary>
public sealed class ReferenceEntry : Component
{
    public UIMain uimain = null!;
    public UIPlay uiplay = null!;
    public UIBuyProp uibuyprop = null!;
    public UIVitAd uiVitAd = null!;
    public UISetting uisseting = null!;
    public UIChestReward uIChestReward = null!;
    public UIPigBank uIPigBank = null!;
    /// <summary>
    /// JSON text with the level number as key; LevelRow.Of reads a row once it is parsed.
    /// </summary>
    public string LevelConfig = "";
    public UIBundle uIBundle = null!;
    public UITip uitip = null!;
    public string Name1 = "";
    public string Name2 = "";
    public UIGoldAd uIGoldAd = null!;
    public UITransition uITransition = null!;
    public UIItemEffect uIItemEffect = null!;
    public UnlockItemConfig UnlockItemConfig = null!;

    /// <summary>
    /// Searches the scenes at each call. Null means no home scene was found, which code resuming
    /// after an await has to check.
    /// </summary>
    public static ReferenceEntry? Current => Scenes.Find<ReferenceEntry>();
}
