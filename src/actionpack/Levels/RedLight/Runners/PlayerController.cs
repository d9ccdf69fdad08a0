/// <summary>A runner on the red-light field. This file holds what all runners do: stand, run, fall, dive and cheer.</summary>
public partial class PlayerController : AnimatedRole
{
    private const float DiveDistance = 50;

    public bool IsPlayer;

    public float moveSpeed = 50;
    protected Vector3 m_logbeformoveVec;
    protected bool isWall;
    public EOLESTATE m_CurrentRoleState;

    private bool isDied;
    private bool isWin;
    private WoodenManController? m_WoodenManController;

    protected override float PlaybackSpeed => m_CurrentRoleState == EOLESTATE.PASS ? 2 : 1;

    protected bool CanAct => !onGetIsNoOperastate() && m_WoodenManController is { m_IsStartGame: true };

    public void onInitRoleData(int t_id, WoodenManController t_WoodenManController)
    {
        (RoleID, m_WoodenManController) = (t_id, t_WoodenManController);
        if (!IsPlayer)
            moveSpeed += CommonZeph.onGetRandomNumber((int)(-0.8f * moveSpeed), 0, RoleID);
    }

    public bool onGetIsNoOperastate() => isWin || isDied;

    public void onKillRole()
    {
        if (onGetIsNoOperastate())
            return;
        isDied = true;
        onPlayDeath();
        Owner.Require<CapsuleCollider3D>().IsEnabled = false;
        m_WoodenManController?.onShootMoveRole(Owner);
        m_WoodenManController?.onRoleDieFunc();
        m_WoodenManController?.onAddBloodstainPrefab(Owner.Position);
    }

    public void onPlayIdle(Action? t_action = null)
    {
        onPlayAnimation("idle_1", t_action);
        m_CurrentRoleState = EOLESTATE.IDLE;
    }

    /// <summary>Runs, which under a red light is the end of this runner.</summary>
    public void onPlayRun()
    {
        if (m_WoodenManController == null || m_WoodenManController.IsSafeState || isWin)
        {
            onPlayAnimation("Running");
            m_CurrentRoleState = EOLESTATE.RUNING;
            return;
        }

        onKillRole();
        if (IsPlayer)
            m_WoodenManController.onSetGameResult(false);
    }

    public void onPlayDeath()
    {
        onPlayAnimation(CommonZeph.onGetRandomNumber(0, 1200) switch
        {
            < 300 => "die_backwards",
            < 600 => "die_fallingback",
            < 900 => "die_flyingback",
            _ => "die_swordandshield",
        });
        if (IsPlayer)
        {
            m_WoodenManController?.onLoseCameraAniamtion(null);
            CommonZeph.onPlayIphoneShakeByTime(250);
        }

        m_CurrentRoleState = EOLESTATE.DEATH;
    }

    public void onPlayPassLevel()
    {
        m_CurrentRoleState = EOLESTATE.PASS;
        var dive = CommonZeph.onGetRandomNumber(0, 900) switch
        {
            < 300 => "dive_sprintingroll",
            < 600 => "dive_standingdive",
            _ => "dive_standtoroll",
        };
        var length = onPlayAnimation(dive, () =>
        {
            isDied = true;
            onPlayWin();
        });
        onPassLevelMoveAnimation(length, IsPlayer ? () => m_WoodenManController?.onWinCameraAniamtion(null) : null);
    }

    public void onPassLevelMoveAnimation(float t_movetime, Action? t_action)
    {
        Owner.TweenZ(Owner.Position.Z + DiveDistance, t_movetime).Then(t_action);
    }

    /// <summary>Cheers and rests by turns, until the level is removed.</summary>
    public void onPlayWin()
    {
        if (IsPlayer)
        {
            m_WoodenManController?.onSetGameResult(true);
            CommonZeph.onPlayIphoneShakeByTime(500);
        }

        m_CurrentRoleState = EOLESTATE.WIN;
        var cheer = CommonZeph.onGetRandomNumber(0, 1000) > 499 ? "happy_rallying" : "happy_cheering";
        onPlayAnimation(cheer, () => onPlayAnimation("idle_1", onPlayWin));
    }

    protected override void Start()
    {
        animator = Owner.GetBelow<Animator>();
        if (IsPlayer)
            m_PlayerDirectionObj = Owner.Require("director");
        onPlayIdle();
    }

    protected override void ContactBegan(Contact3D contact) => isWall |= contact.Object.Tag == FieldSet.WallTag;

    protected override void ContactEnded(Contact3D contact) => isWall &= contact.Object.Tag != FieldSet.WallTag;

    protected override void TriggerEntered(Collider3D other)
    {
        if (other.Owner.Tag != FieldSet.FinishTag || onGetIsNoOperastate())
            return;
        isWin = true;
        onPlayPassLevel();
    }

    protected void Advance(Vector3 direction) => Owner.MoveLocally(direction * Time.Delta * moveSpeed);
}
