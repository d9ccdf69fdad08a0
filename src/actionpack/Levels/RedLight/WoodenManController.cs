/*
 * Carries a round of the game from its setup to its result. Wake finds the scene's parts,
 * onInitData picks the level's row and fills the field, and the start button sends the camera in,
 * after which the lights begin. From the first green light Frame runs the clock, and a win, a loss
 * or the end of the time goes through onSetGameResult. m_IsStartGame ties these together: the
 * clock, the gauge and the result act only while it is true.
 */
using DravoFramework;
using Zeph;

/// <summary>Red light, green light. This file holds the start, the clock, the shots and the result.</summary>
public sealed partial class WoodenManController : PackBehaviour, IPackLevel
{
    private const int m_TotalRoleCount = 40;
    private const float m_TotalTime = 40;
    private const float CameraSeconds = 1.5f;
    private const float ShotHeight = 10;

    /// <summary>The light is green.</summary>
    public bool IsSafeState = true;

    /// <summary>True from the first green light until the result.</summary>
    public bool m_IsStartGame;

    private readonly List<Map_level1> m_Map_level1_List = m_Map_level1Manager.Rows();
    private SceneObject m_PlayerObj = null!;
    private PlayerController m_PlayerCtrl = null!;
    private CameraMove m_CameraCtrl = null!;
    private Camera m_ModelCamera = null!;
    private SceneObject m_BatteryParent = null!;
    private UiText m_UIRemainTime = null!;
    private UiText m_UIRemainPersonCount = null!;
    private UiButton m_Bt_StartGame = null!;
    private SceneObject m_UITipNode = null!;
    private SceneObject m_PlayerNameObj = null!;
    private List<BatteryController> m_allBatteryCtrlList = [];
    private Map_level1 m_CurrentMap_level1Data = null!;
    private AudioClip? m_CurrentGunAudio;
    private int t_CurrentDifficultyIndex;
    private float m_SmallTotalTime;
    /// <summary>
    /// Starts at -1, which matches no gun, so the first shot may come from any of them.
    /// </summary>
    private int m_logBeforBatteryID = -1;
    private int m_CurrentRemainRoleCount = m_TotalRoleCount;

    private static Map_level1Manager m_Map_level1Manager => LoadConfigData._Map_level1Manager;

    void IPackLevel.Begin(int difficulty, Action<int>? won, Action<int>? lost) => onInitData(difficulty, won, lost);

    /// <summary>
    /// Needs the parts that Wake finds. The order matters: the row gives the start line, the player
    /// is placed on it, and the others then read the player's height and keep clear of it.
    /// </summary>
    public void onInitData(int t_difficult, Action<int>? t_winAction, Action<int>? t_loseAciton)
    {
        ShowCommonUI(true);
        onInitAction(t_winAction, t_loseAciton);
        t_CurrentDifficultyIndex = m_Map_level1_List.PositionOf(t_difficult);
        m_CurrentMap_level1Data = m_Map_level1_List[t_CurrentDifficultyIndex];
        TimeGreenLights(m_CurrentMap_level1Data);
        // The table holds a positive distance and the runners start on the negative side, so 200
        // puts the line at z -200.
        m_diffDistanceZ = -m_CurrentMap_level1Data.level_distance;
        onInitPlayerPositon();
        onInitEnemyPositon();
        onInitObstaclePosition();
        // Hidden during the opening; the clock and the count return when the camera arrives, and
        // the sign with the first green light.
        SignPanel.IsActive = m_UIRemainTime.Owner.IsActive = m_UIRemainPersonCount.Owner.IsActive = false;
    }

    public void onClickStartGameCB()
    {
        ShowCommonUI(false);
        // Hiding the button keeps a second press from starting another camera move and a second
        // routine of lights.
        m_Bt_StartGame.Owner.IsActive = false;
        m_AllObstacleObjList.ForEach(obstacle => obstacle.IsActive = true);
        onStartCameraAniamtion();
    }

    /// <summary>
    /// Only the first result counts, as it lowers the flag that later calls are tested against. The
    /// report follows a second later.
    /// </summary>
    public void onSetGameResult(bool iswin)
    {
        if (!m_IsStartGame)
            return;
        m_IsStartGame = false;
        Delay(1, () => Report(iswin, m_CurrentMap_level1Data));
    }

    /// <summary>Fires at a runner, with any gun but the one that fired last.</summary>
    public void onShootMoveRole(SceneObject p_roleobj)
    {
        int i;
        // Draws again while the gun is the last one used, so there must be at least two guns: with
        // one, the second shot would never leave this loop.
        do
            i = CommonZeph.onGetRandomNumber(0, m_allBatteryCtrlList.Count - 1);
        while (i == m_logBeforBatteryID);
        m_allBatteryCtrlList[i].onShootLine(p_roleobj.Position + Vector3.Up * ShotHeight);
        onCreateAudioRes(m_CurrentGunAudio ??= LoadClip("Gun_4_2"));
        m_logBeforBatteryID = i;
    }

    /// <summary>
    /// Lowers the count before showing it, so the first death turns 40 into 39. Call it once for
    /// each death.
    /// </summary>
    public void onRoleDieFunc() => m_UIRemainPersonCount.Text = $"{--m_CurrentRemainRoleCount}";

    public void onAddBloodstainPrefab(Vector3 t_vec) => PaintSplat.Leave(Owner, t_vec);

    /// <summary>
    /// The confetti is optional: without that child or its particles, the camera still closes in
    /// and the action is still passed on.
    /// </summary>
    public void onWinCameraAniamtion(Action? t_action)
    {
        m_PlayerObj.Find("Confetti")?.Get<Particles>()?.Play();
        CloseIn(height: -65.3f, behind: 30, pitch: 21.66f, t_action);
    }

    public void onLoseCameraAniamtion(Action? t_action) => CloseIn(height: -45.6f, behind: 60, pitch: 36.3f, t_action);

    public void onSetUITipNodeState(bool Isshow) => m_UITipNode.IsActive = Isshow;

    protected override void Wake()
    {
        FontLibraryController.m_FontLibraryEnum = FontLibraryEnum.CN;
        m_PlayerObj = Owner.Require("Player");
        m_PlayerCtrl = m_PlayerObj.Require<PlayerController>();
        m_PlayerCtrl.onInitRoleData(0, this);
        (m_CameraCtrl, m_ModelCamera) = (Part<CameraMove>("Main Camera"), Part<Camera>("Main Camera"));
        m_BatteryParent = Owner.Require("weapon");
        // Inactive guns are included, so one that is hidden at this point can still be chosen to
        // fire.
        m_allBatteryCtrlList = m_BatteryParent.GetAllBelow<BatteryController>(includeInactive: true);
        m_allBatteryCtrlList.ForEach(gun => gun.onInitBatteryData(gun.Owner.SiblingIndex));
        WakeDoll();

        m_UITipNode = Owner.Require("Canvas/TipOperation").Hidden();
        m_PlayerNameObj = Owner.Require("Canvas/player").Hidden();
        m_UIRemainTime = Part<UiText>("Canvas/remaintime");
        m_UIRemainTime.Text = ClockText.Of(m_TotalTime);
        m_UIRemainPersonCount = Part<UiText>("Canvas/remainperson");
        m_UIRemainPersonCount.Text = $"{m_TotalRoleCount}";
        m_Bt_StartGame = Bind("Canvas/Bt_StartGame", onClickStartGameCB);
    }

    protected override void Frame()
    {
        // Time before the first green light or after the result is not counted, and the branch for
        // the end of the time cannot run twice.
        if (!m_IsStartGame)
            return;
        FillGauge();
        m_SmallTotalTime += Time.Delta;
        var remaining = m_TotalTime - m_SmallTotalTime;
        if (remaining > 0)
        {
            m_UIRemainTime.Text = ClockText.Of(remaining);
            return;
        }

        // The loss is settled before the runners are killed, so a result set during the killing is
        // ignored.
        onSetGameResult(false);
        onKillAllRole();
    }

    /// <summary>
    /// The player is in the list as well, so running out of time kills it along with the others.
    /// </summary>
    private void onKillAllRole() => m_allRoleList.ForEach(runner => runner.onKillRole());

    /// <summary>
    /// The offset read from m_CameraCtrl is the camera's distance from the player, not this class's
    /// field of the same name, which is the start line. The lights wait for the glide to end, so no
    /// green time passes while the camera is still travelling.
    /// </summary>
    private void onStartCameraAniamtion() =>
        MoveCamera(new(0, -28.2f, m_PlayerObj.Position.Z + m_CameraCtrl.m_diffDistanceZ), pitch: 3.55f).Then(() =>
        {
            m_PlayerNameObj.IsActive = m_UITipNode.IsActive = true;
            m_UIRemainTime.Owner.IsActive = m_UIRemainPersonCount.Owner.IsActive = true;
            m_CameraCtrl.InitCameraData();
            StartRoutine(ChangeLights());
        });

    private void CloseIn(float height, float behind, float pitch, Action? then)
    {
        // The camera's own movement is stopped first, because the glide that follows moves the
        // same object.
        m_CameraCtrl.onStopCameraMove();
        SignPanel.IsActive = false;
        MoveCamera(m_PlayerObj.LocalPosition.WithY(height) + Vector3.Back * behind, pitch).Then(then);
    }

    private Tween MoveCamera(Vector3 place, float pitch) =>
        m_ModelCamera.Owner.Glide(place, new(pitch, 0, 0), CameraSeconds).Eased(Ease.OutQuad);
}
