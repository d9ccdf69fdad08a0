/*
 * Turns three panels on and off independently of one another, so several can show together;
 * ShowOnlyStart sets all three in one step and gives derived levels their opening state.
 */
namespace Pacifolium.ActionPack;

/// <summary>Switches between a level's start, tip and game panels.</summary>
public abstract class LevelPanels : Component
{
    public SceneObject StartUI = null!;
    public SceneObject GameUI = null!;
    public SceneObject GameTip = null!;

    public void ShowStartUI(bool isShow) => StartUI.IsActive = isShow;

    public void ShowGameUI(bool isShow) => GameUI.IsActive = isShow;

    public void ShowGameTip(bool isShow) => GameTip.IsActive = isShow;

    protected void ShowOnlyStart() => (StartUI.IsActive, GameUI.IsActive, GameTip.IsActive) = (true, false, false);
}
