/// <summary>Switches the running-man level's four panels.</summary>
public sealed class UIManage : Component
{
    public static UIManage Instance = null!;

    public SceneObject StartUI = null!;
    public SceneObject GameUI = null!;
    public SceneObject GameTip = null!;
    public SceneObject FightUI = null!;

    public void ShowStartUI(bool isShow) => StartUI.IsActive = isShow;

    public void ShowGameUI(bool isShow) => GameUI.IsActive = isShow;

    public void ShowGameTip(bool isShow) => GameTip.IsActive = isShow;

    public void ShowFightUI(bool isShow) => FightUI.IsActive = isShow;

    protected override void Wake() => Instance = this;

    protected override void Start() =>
        (StartUI.IsActive, GameUI.IsActive, GameTip.IsActive, FightUI.IsActive) = (true, false, false, false);
}
