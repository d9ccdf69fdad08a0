/// <summary>The panel before a level, on which the magnet and the clock are chosen.</summary>
public sealed class UIPlay : Component
{
    public UiText LevelText = null!;
    public SceneObject Prop1Com = null!;
    public SceneObject Prop2Com = null!;
    public UiToggle WatchAdToggle = null!;
    public UiButton PlayButton = null!;
    public SceneObject UnlockPropPanel = null!;
    public SceneObject LockPropPanel = null!;
    public SceneObject Tutorial = null!;

    /// <summary>
    /// Must match the child's name letter for letter, since the marks are looked up by it.
    /// </summary>
    private const string CheckMark = "CheckIamge";

    /// <summary>
    /// The choice is stored nowhere else: SetUseProp switches the mark, and this reads it back.
    /// </summary>
    public bool IsUseMagnet() => Prop1Com.Require(CheckMark).IsActive;

    public bool IsUseClock() => Prop2Com.Require(CheckMark).IsActive;

    public void SetLevelText(int level, int maxLevel) => LevelText.Text = $"LEVEL {level}";

    /// <summary>
    /// Passing true chooses the booster beforehand whenever the player owns at least one.
    /// </summary>
    public void SetMatnetProp(int count) => SetUseProp(Prop1Com, true, count);

    public void SetClockProp(int count) => SetUseProp(Prop2Com, true, count);

    /// <summary>
    /// Exactly one of the two panels is active after this call.
    /// </summary>
    public void SetLockProp(bool isLock) => (LockPropPanel.IsActive, UnlockPropPanel.IsActive) = (isLock, !isLock);

    public void SetUseProp(SceneObject button, bool isUse, int count)
    {
        // With a count of 3 and isUse true the mark shows and the number is blank; with isUse
        // false the number reads 3. With a count of 0 the booster cannot be chosen, and the add
        // image shows instead.
        var isChosen = isUse && count > 0;
        button.Require("enableImage").IsActive = button.Require(CheckMark).IsActive = isChosen;
        button.Require("disableIamge").IsActive = !isChosen;
        button.Require("AddImage").IsActive = count <= 0;
        button.Require("NumberText").Require<UiText>().Text = count > 0 && !isUse ? $"{count}" : "";
        // Judged by the stored counts and not by the count passed in. Owning a single magnet or
        // clock withdraws the offer for both.
        OfferVideo(PlayerManager.Instance.Data is { MagnetCount: 0, ClockCount: 0 });
    }

    /// <summary>Shows the free-booster toggle, switched on, or hides it, switched off.</summary>
    public void OfferVideo(bool isOffered)
    {
        WatchAdToggle.IsOn = isOffered;
        WatchAdToggle.Owner.IsActive = isOffered;
    }
}
