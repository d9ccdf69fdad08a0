/// <summary>The registry of the level scene.</summary>
public sealed class ReferenceGame : Component
{
    public UIGame uigame = null!;
    public UIFail uifail = null!;
    public ItemCreate itemCreate = null!;
    public Platform platform = null!;
    public UIPause uipause = null!;
    public UIWin uiwin = null!;
    public UnlockItemConfig UnlockItemConfig = null!;
    public ShootHead shootHead = null!;
    public string LevelConfig = "";

    public static ReferenceGame? Current => Scenes.Find<ReferenceGame>();

    /// <summary>This level is still loaded, and is neither paused, timed out nor won.</summary>
    public bool IsInPlay => IsAlive && !uipause.Owner.IsActive && !uifail.Owner.IsActive && !uiwin.Owner.IsActive;

    /// <summary>For a booster whose show ends at a time of its own.</summary>
    public void StartClockIfInPlay()
    {
        if (IsInPlay)
            GameManager.Instance.IsLevelTimePasue = false;
    }
}
