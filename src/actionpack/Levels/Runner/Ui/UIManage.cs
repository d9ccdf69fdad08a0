/// <summary>The running-man level's panels, with a fourth for the bout.</summary>
public sealed class UIManage : LevelPanels
{
    public static UIManage Instance = null!;

    public SceneObject FightUI = null!;

    public void ShowFightUI(bool isShow) => FightUI.IsActive = isShow;

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        ShowOnlyStart();
        ShowFightUI(false);
    }
}
