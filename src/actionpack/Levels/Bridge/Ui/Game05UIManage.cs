/// <summary>Switches the glass bridge's three panels.</summary>
public sealed class Game05UIManage : Component
{
    public static Game05UIManage Instance = null!;

    public SceneObject StartUI = null!;
    public SceneObject GameUI = null!;
    public SceneObject GameTip = null!;

    public void ShowStartUI(bool isShow) => StartUI.IsActive = isShow;

    public void ShowGameUI(bool isShow) => GameUI.IsActive = isShow;

    public void ShowGameTip(bool isShow) => GameTip.IsActive = isShow;

    protected override void Wake()
    {
        Instance = this;
        ShowStartUI(true);
        ShowGameUI(false);
        ShowGameTip(false);
    }
}
