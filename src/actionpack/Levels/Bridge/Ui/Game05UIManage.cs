/// <summary>The glass bridge's three panels.</summary>
public sealed class Game05UIManage : LevelPanels
{
    public static Game05UIManage Instance = null!;

    protected override void Wake()
    {
        Instance = this;
        ShowOnlyStart();
    }
}
