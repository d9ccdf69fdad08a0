/*
 * Sets up a round from a tuning row, holds the state that the whole class shares, and reports the
 * outcome. Begin leads to initGameData and initGame, which choose the safe panes and show as many
 * rows as the difficulty asks for. After showResult has revealed the way, taps move curRow forward
 * until the player falls, reaches the goal or runs out of time. Panes are numbered from 1: row r,
 * counted from 0, holds panes 2r + 1 and 2r + 2.
 */
using DravoFramework;
using Zeph;

/// <summary>The glass bridge: one pane of each row holds. This file sets the level up and ends it.</summary>
public sealed partial class BridgeGame : PackBehaviour, IPackLevel
{
    public const int MostRows = 8;

    /// <summary>The x of the end platform and of the end camera, by the number of rows.</summary>
    private static readonly Dictionary<int, (float Plane, float Camera)> EndPlaces = new()
    {
        [5] = (-3.59f, -10),
        [6] = (-8.87f, -15.28f),
        [7] = (-14.14f, -20.55f),
        [8] = (-19.29f, -25.7f),
    };

    public static BridgeGame Instance = null!;
    public static int curStageIndex = 1;

    public SceneObject[] glassArr = [];
    public SceneObject endPlane = null!;
    public SceneObject endPos = null!;
    public SceneObject camera1 = null!;
    public SceneObject camera2 = null!;
    public SceneObject curPlayer = null!;
    public int glassLine = 5;
    public int stageTime = 40;
    public bool isCanPlay;

    /// <summary>The number, from 1, of each row's safe pane.</summary>
    public List<int> resultList = [];

    private readonly List<Map_level5> m_Map_level5_List = m_Map_level5Manager.Rows();
    private Shatterer shatterer = null!;
    private AudioSource source = null!;
    private float showResultAniTime;

    private static Map_level5Manager m_Map_level5Manager => LoadConfigData._Map_level5Manager;

    /// <summary>
    /// Difficulty 0 gives curStageIndex 1 and so row 0 of the table.
    /// </summary>
    private Map_level5 Tuning => m_Map_level5_List.RowAt(curStageIndex - 1);

    void IPackLevel.Begin(int difficulty, Action<int>? won, Action<int>? lost) => initGameData(difficulty, won, lost);

    public void initGameData(int t_diff, Action<int>? t_winaciton, Action<int>? t_loseaction)
    {
        ShowCommonUI(true);
        // Must be set before initGame, which reads Tuning through it.
        curStageIndex = t_diff + 1;
        onInitAction(t_winaciton, t_loseaction);
        initGame();
    }

    public void initGame()
    {
        isCanPlay = false;
        (glassLine, stageTime) = (Tuning.level_glass, Tuning.level_time);
        // Makes the whole reveal last level_out_time. With 5 rows and a time of 7, this is 0.5; a
        // blink goes there and back in 1 second, and 5 single blinks plus 2 joint ones make 7.
        showResultAniTime = Tuning.level_out_time / (glassLine + 2f) * 0.5f;
        // A row count missing from the table leaves the platform and camera where they were.
        if (EndPlaces.TryGetValue(glassLine, out var x))
            (endPlane.LocalPosition, camera2.LocalPosition) = (new(x.Plane, -0.2f, 0), new(x.Camera, 11, 0));
        createRandomStage();
        initBreakGlass();
    }

    public void createRandomStage()
    {
        resultList.Clear();
        // Adds 0 or 1 to the row's first pane number, so row 2 gets 5 or 6.
        for (var row = 0; row < glassLine; row++)
            resultList.Add(2 * row + 1 + Rng.Range(0, 2));
    }

    public void initBreakGlass()
    {
        // With 5 rows, indexes 0 to 9 are shown and the other panes are hidden.
        foreach (var (i, pane) in glassArr.Index())
            pane.IsActive = i < 2 * glassLine;
    }

    public void setIsCanPlay(bool isCan) => isCanPlay = isCan;

    public void showGameWin()
    {
        Game05GameUI.Instance.stopCountTime();
        Report(true, Tuning);
    }

    /// <summary>
    /// Stops the clock first, then waits before reporting, whereas TimeOutFail reports at once.
    /// </summary>
    public void showGameFail()
    {
        Game05GameUI.Instance.stopCountTime();
        Delay(1, () => onResultCB(false, 0));
    }

    public void TimeOutFail() => onResultCB(false, 0);

    protected override void Wake()
    {
        Instance = this;
        (camera1.IsActive, camera2.IsActive) = (true, false);
    }

    protected override void Start() => (shatterer, source) = (Shatterer.Instance, Owner.Require<AudioSource>());

    private SceneObject Pane(int number) => glassArr[number - 1];
}
