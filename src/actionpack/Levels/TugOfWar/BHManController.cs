/*
 * Runs the tug of war from the start buttons to the result. OnInitData must choose the difficulty
 * row before play, since Frame reads its speeds and times. The two buttons then follow one
 * another, and the second sets _IsStartGame, without which Frame does nothing. In a playing frame
 * a tap adds power, the clock and the drain run, the band may jump, and the rope moves by whether
 * the power is in the band. Enough rope travel, or the end of the time, calls onGameResultCB,
 * which clears the flag.
 */
using DravoFramework;
using Zeph;

/// <summary>Tug of war. This file holds the start, the clock, the rope and the teams.</summary>
public sealed partial class BHManController : PackBehaviour, IPackLevel
{
    /// <summary>How far the rope must travel, either way, to end the level.</summary>
    public const float Reach = 4;

    private const int _FontStartGameId = 10001;

    public BHTerminusTrigger m_BHTerminusTrigger = null!;
    public List<BHPlayeController> _AllPlayers = [];

    private readonly List<BHPlayerController> m_AllPlayerController = [];
    private readonly List<Map_level3> _Map_level3_List = LoadConfigData._Map_level3Manager.Rows();
    private UiButton _BtnStartGame = null!;
    private UiButton _BtnAddPower = null!;
    private UiText _UIRemainTime = null!;
    private SceneObject _UINode = null!;
    private SceneObject _WarningUIObj = null!;
    private SceneObject _RopeModel = null!;
    private SceneObject _RoleParent = null!;
    private SceneObject m_PlayerSelfObj = null!;
    private Map_level3 _CurrentMap_level3Data = null!;
    private bool _IsStartGame;
    private float _TotalTime = 40;
    private float _SmallTotalTime;
    private float m_CurrentRopeMoveSpeed = 0.5f;
    private float m_InitRopeX;
    private int m_CurrentRopeMoveSpeedDirection = 1;
    private int _CurrentDifficultyIndex;

    public bool IsStartGame => _IsStartGame;

    /// <summary>How far the rope has come towards the player's team.</summary>
    public float Lead => _RopeModel.LocalPosition.X - m_InitRopeX;

    void IPackLevel.Begin(int difficulty, Action<int>? won, Action<int>? lost) => OnInitData(difficulty, won, lost);

    public void OnInitData(int difficult, Action<int>? t_winaction, Action<int>? t_loseaction)
    {
        _CurrentDifficultyIndex = _Map_level3_List.PositionOf(difficult);
        _CurrentMap_level3Data = _Map_level3_List[_CurrentDifficultyIndex];
        _TotalTime = _CurrentMap_level3Data.level_time;
        // Units per second: 0.5 times level_distance, so a row with 1 needs 8 seconds in the band
        // to cover Reach. The field is scaled in place, so OnInitData is to run once per instance.
        m_CurrentRopeMoveSpeed *= _CurrentMap_level3Data.level_distance;
        onInitAction(t_winaction, t_loseaction);
        ShowCommonUI(true);
    }

    /// <summary>
    /// The first of two steps: play does not begin until the button shown here is pressed too.
    /// </summary>
    public void OnClickStartGameCB()
    {
        (_BtnStartGame.Owner.IsActive, _BtnAddPower.Owner.IsActive) = (false, true);
        ShowCommonUI(false);
    }

    public void OnClickAddPower()
    {
        (_BtnAddPower.Owner.IsActive, _UINode.IsActive, _IsStartGame) = (false, true, true);
        onPlayRoleAnimation(BHEOLESTATE.MOVE, TeamStateEnum.ALL);
    }

    public void onUpdateRopeMove()
    {
        var isInBand = CheckIsInSafeArea();
        m_CurrentRopeMoveSpeedDirection = isInBand ? 1 : -1;
        _RopeModel.Position += Vector3.Right * m_CurrentRopeMoveSpeedDirection * m_CurrentRopeMoveSpeed * Time.Delta;
        // The sign of Lead picks the winner. While nobody has won, the warning shows whenever the
        // rope is slipping away.
        if (MathF.Abs(Lead) >= Reach)
            onGameResultCB(Lead > 0, true);
        else
            _WarningUIObj.IsActive = !isInBand;
    }

    public void onPlayRoleAnimation(BHEOLESTATE t_state, TeamStateEnum t_roleenum, Action? t_aciton = null)
    {
        foreach (var member in Team(t_roleenum))
            member.onPlayAniamtionByEnum(t_state, t_aciton);
    }

    protected override void Wake()
    {
        FontLibraryController.m_FontLibraryEnum = FontLibraryEnum.CN;
        _BtnStartGame = Bind("Canvas/Bt_StartGame", OnClickStartGameCB);
        _BtnStartGame.Owner.Children[0].Require<UiText>().Text = LanguageManager.GetInstance().GetWord(_FontStartGameId);
        _BtnAddPower = Bind("Canvas/BtnAddPower", OnClickAddPower).Inactive();
        _UIRemainTime = Part<UiText>("Canvas/UI/remaintime");
        _UIRemainTime.Text = ClockText.Of(_TotalTime);
        _WarningUIObj = Owner.Require("Canvas/UI/WarningUI").Hidden();
        WakeBar();
        _UINode = Owner.Require("Canvas/UI").Hidden();
        (_RopeModel, _RoleParent) = (Owner.Require("RopeModel"), Owner.Require("RopeModel/Hero"));
        // Lead is measured from here, so this must be taken before the rope moves.
        m_InitRopeX = _RopeModel.LocalPosition.X;
        CollectMembers();
        _AllPlayers.ForEach(team => team.OnInitRoleData(this));
        m_BHTerminusTrigger.Init(this);
    }

    // The members wake after this, and have no animator until then.
    protected override void Start() => onPlayRoleAnimation(BHEOLESTATE.IDLE, TeamStateEnum.ALL);

    protected override void Frame()
    {
        if (!IsStartGame)
            return;
        if (Input.Pressed())
            onClickScreenCB(Input.Pointer.WithZ(0));

        _SmallTotalTime += Time.Delta;
        var remaining = _TotalTime - _SmallTotalTime;
        // Running out of time is a loss even with the rope at 3.9 of the 4 needed, and it ends the
        // frame before the rope can move again.
        if (remaining <= 0)
        {
            onGameResultCB(false, false);
            return;
        }

        _UIRemainTime.Text = ClockText.Of(remaining);

        // Comes after the tap, so that a tap counts in the same frame, and before the rope, which
        // goes by the resulting power.
        OnChangePower(-_MaxPower * _CurrentMap_level3Data.level_speed / DrainFrames, false);
        TimeBandJump();
        onUpdateRopeMove();
    }

    private void CollectMembers()
    {
        // Ids run on across the teams: with four members each, SELF has 0 to 3 and ENEMY 4 to 7. A
        // node without a controller still uses up a number.
        foreach (var (id, node) in _RoleParent.Children.SelectMany(group => group.Children).Index())
        {
            if (node.Get<BHPlayerController>() is not { } member)
                continue;
            member.onInitRoleData(id, this);
            m_AllPlayerController.Add(member);
            if (member.IsPlayer)
                m_PlayerSelfObj = node;
        }
    }

    private IEnumerable<BHPlayerController> Team(TeamStateEnum team) =>
        m_AllPlayerController.Where(member => team == TeamStateEnum.ALL || member.m_RoleEnum == team);
}
