namespace Pacifolium.App;

/// <summary>
/// Opens the level scene the one way that it can be opened: over the level game's home, through its two play buttons,
/// so that the level is the record's own and is paid for. Without vitality the home says so, as it would to a player.
/// </summary>
internal sealed class LevelShortcut : Component
{
    // The first frame comes after the home screen's start, which sets up everything that a level needs.
    protected override void Frame()
    {
        Owner.Destroy();
        GameHelper.ClickPlayButton();
        if (ReferenceEntry.Current is { uiplay.Owner.IsActive: true })
            GameHelper.PlayGame();
    }
}
