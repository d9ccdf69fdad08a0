/*
 * Holds the level's settings and lays its items before the run. Wake sets Instance, hides the item
 * templates and picks the run camera. Begin passes to initGameData, which stores the callbacks,
 * copies the difficulty's row into static fields that the boxers and panels read, then lays the
 * track and sets the starting health. GameTip starts the run, and Player.Finish leads on to the
 * bout, whose result ends in onGoResultCB.
 */
using DravoFramework;
using Zeph;

/// <summary>The running man: a dash for hearts, then a bout with the boss. This file sets the level up and lays its track.</summary>
public sealed partial class RunningMan : PackBehaviour, IPackLevel
{
    private const float LineSpacing = 5;
    private const float FirstLineZ = -80;

    public static RunningMan Instance = null!;

    /// <summary>The difficulty, from 1.</summary>
    public static int curStageIndex = 6;
    /// <summary>
    /// The values from here to bossMaxHp are only starting values: initGameData overwrites them
    /// from the difficulty's row.
    /// </summary>
    public static float moveSpeed = 1;
    public static int initHp = 100;
    public static int minHealth = 20;
    public static int playerDamage = 10;
    public static int bossDamage = 10;
    public static float bossAttactMinJG = 1;
    public static float bossAttactMaxJG = 1;
    public static int bossMaxHp = 100;

    public SceneObject mainCamera = null!;
    public SceneObject fightCamera = null!;
    public SceneObject endCamera = null!;
    public SceneObject m_Player = null!;
    public SceneObject m_win_Player = null!;
    public SceneObject m_Boss = null!;
    public SceneObject end_Pos = null!;
    public SceneObject item1 = null!;
    public SceneObject item2 = null!;
    public SceneObject item3 = null!;
    public SceneObject item4 = null!;
    public SceneObject item5 = null!;
    public SceneObject itemNode = null!;

    /// <summary>The distance between lanes.</summary>
    public int itemJG = 4;

    private readonly List<Map_level6> m_Map_level6_List = m_Map_level6Manager.Rows();
    private readonly List<Map_level6_obstacle> m_Map_level6_obstacle_List = m_Map_level6_obstacleManager.Rows();
    private readonly List<Config_runlevel> m_Config_runlevel_List = m_Config_runlevelManager.Rows();

    private static Map_level6Manager m_Map_level6Manager => LoadConfigData._Map_level6Manager;

    private static Map_level6_obstacleManager m_Map_level6_obstacleManager => LoadConfigData._Map_level6_obstacleManager;

    private static Config_runlevelManager m_Config_runlevelManager => LoadConfigData._Config_runlevelManager;

    /// <summary>
    /// Difficulties count from 1 and rows from 0, so difficulty 6 reads row 5.
    /// </summary>
    private Map_level6 Tuning => m_Map_level6_List.RowAt(curStageIndex - 1);

    private SceneObject[] ItemTemplates => [item1, item2, item3, item4, item5];

    /// <summary>
    /// Item types are numbered from 1 too: type 3 reads row 2.
    /// </summary>
    public int getItemHp(int itemType) => m_Map_level6_obstacle_List.RowAt(itemType - 1).level_run_health;

    /// <summary>The track's cell on a line, or none for a difficulty outside 1 to 6.</summary>
    public string getlineItems(int line)
    {
        var row = m_Config_runlevel_List[line];
        return curStageIndex switch
        {
            1 => row.level_run_prop_1,
            2 => row.level_run_prop_2,
            3 => row.level_run_prop_3,
            4 => row.level_run_prop_4,
            5 => row.level_run_prop_5,
            6 => row.level_run_prop_6,
            _ => "",
        };
    }

    void IPackLevel.Begin(int difficulty, Action<int>? won, Action<int>? lost) => initGameData(difficulty, won, lost);

    public void initGameData(int t_diff, Action<int>? t_winAction, Action<int>? t_loseAciton)
    {
        ShowCommonUI(true);
        onInitAction(t_winAction, t_loseAciton);
        // Set before the lines below, because Tuning and getlineItems both pick by it.
        curStageIndex = t_diff;
        var row = Tuning;
        (moveSpeed, initHp, minHealth) = (row.level_mvspeed, row.level_init_life, row.level_health_want);
        (playerDamage, bossDamage, bossMaxHp) = (row.level_init_player, row.level_init_boss, row.level_health_boss);
        (bossAttactMinJG, bossAttactMaxJG) = (row.level_speed_boss_min, row.level_speed_boss_max);
        initItem();
        initGame();
    }

    public void initItem()
    {
        // Stops at the table's end or at the first "0" cell, whichever comes first. The count is
        // tested before getlineItems indexes the list, and a null cell passes on to
        // TrackCell.Read, which logs it.
        for (var line = 0; line < m_Config_runlevel_List.Count && getlineItems(line) is not TrackCell.End and var cell; line++)
        {
            foreach (var (lane, type) in TrackCell.Read(cell))
                Lay(line, lane, type);
        }

        itemNode.LocalPosition = new(0, 0, FirstLineZ);
    }

    public void initGame()
    {
        GameUI.Instance.setTargetLine(minHealth);
        Player.Instance.setCurHp(initHp);
    }

    /// <summary>Switches to the run camera (0), the fight camera (1) or the end camera (2).</summary>
    public void changeCamera(int type)
    {
        // A type outside 0 to 2 is ignored, since the assignment would otherwise switch off all
        // three cameras.
        if (type is >= 0 and <= 2)
            (mainCamera.IsActive, fightCamera.IsActive, endCamera.IsActive) = (type == 0, type == 1, type == 2);
    }

    protected override void Wake()
    {
        Instance = this;
        foreach (var template in ItemTemplates)
            template.IsActive = false;
        (m_Player.IsActive, m_win_Player.IsActive) = (true, false);
        changeCamera(0);
    }

    protected override void Start()
    {
        UIManage.Instance.ShowStartUI(true);
        LightControl.instance?.startLight();
    }

    /// <summary>
    /// Lanes 1, 2 and 3 become x -4, 0 and 4 with the default itemJG. The type indexes the
    /// templates, so it must be 1 to 5, which TrackCell.Read ensures.
    /// </summary>
    private void Lay(int line, int lane, int type)
    {
        var item = ItemTemplates[type - 1].Require<pool>().pop();
        // Wake leaves the templates inactive, so the clone is switched on here.
        item.IsActive = true;
        if (lane is >= 1 and <= 3)
            item.LocalPosition = new((lane - TrackCell.MiddleLane) * itemJG, 0, LineSpacing * line);
        item.SetParent(itemNode);
    }
}
