/// <summary>A runner on the red-light field. This file holds what all runners do: stand, run, fall, dive and cheer.</summary>
public partial class PlayerController : AnimatedRole
{
    private const float DiveDistance = 50;

    public bool IsPlayer;

    public float moveSpeed = 50;
    /// <summary>
    /// The direction last wished for, before any axis was stopped by a wall.
    /// </summary>
    protected Vector3 m_logbeformoveVec;
    protected bool isWall;
    public EOLESTATE m_CurrentRoleState;

    private bool isDied;
    private bool isWin;
    private WoodenManController? m_WoodenManController;

    protected override float PlaybackSpeed => m_CurrentRoleState == EOLESTATE.PASS ? 2 : 1;

    /// <summary>
    /// False before the game starts, after a death or a win, and while no controller has been set.
    /// </summary>
    protected bool CanAct => !onGetIsNoOperastate() && m_WoodenManController is { m_IsStartGame: true };

    public void onInitRoleData(int t_id, WoodenManController t_WoodenManController)
    {
        (RoleID, m_WoodenManController) = (t_id, t_WoodenManController);
        // Computer runners are slowed by up to four fifths: from 50 they end up between about 10
        // and 50. RoleID is passed to the draw, so it has to be set first.
        if (!IsPlayer)
            moveSpeed += CommonZeph.onGetRandomNumber((int)(-0.8f * moveSpeed), 0, RoleID);
    }

    /// <summary>The fall for a draw from 0 to 1200.</summary>
    public static string DeathOf(int draw) => draw switch
    {
        < 300 => "die_backwards",
        < 600 => "die_fallingback",
        < 900 => "die_flyingback",
        _ => "die_swordandshield",
    };

    /// <summary>The dive over the finish for a draw from 0 to 900.</summary>
    public static string DiveOf(int draw) => draw switch
    {
        < 300 => "dive_sprintingroll",
        < 600 => "dive_standingdive",
        _ => "dive_standtoroll",
    };

    /// <summary>The cheer for a draw from 0 to 1000.</summary>
    public static string CheerOf(int draw) => draw > 499 ? "happy_rallying" : "happy_cheering";

    /// <summary>
    /// True once the runner is out of play, either way. isDied alone does not prove a death, as a
    /// winner gets it too after the dive.
    /// </summary>
    public bool onGetIsNoOperastate() => isWin || isDied;

    public void onKillRole()
    {
        if (onGetIsNoOperastate())
            return;
        // Set before the calls below, so that a second kill stops at the check above and the death
        // is reported once.
        isDied = true;
        onPlayDeath();
        // Takes the fallen runner's capsule out of play, so that it no longer blocks the others.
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
        // A runner that has won is spared even under a red light, and so is one without a
        // controller.
        if (m_WoodenManController == null || m_WoodenManController.IsSafeState || isWin)
        {
            onPlayAnimation("Running");
            m_CurrentRoleState = EOLESTATE.RUNING;
            return;
        }

        // For the player the death also ends the game as lost; another runner's death is just
        // reported by onKillRole.
        onKillRole();
        if (IsPlayer)
            m_WoodenManController.onSetGameResult(false);
    }

    public void onPlayDeath()
    {
        onPlayAnimation(DeathOf(CommonZeph.onGetRandomNumber(0, 1200)));
        if (IsPlayer)
        {
            m_WoodenManController?.onLoseCameraAniamtion(null);
            CommonZeph.onPlayIphoneShakeByTime(250);
        }

        m_CurrentRoleState = EOLESTATE.DEATH;
    }

    public void onPlayPassLevel()
    {
        // Set before the dive starts, because PlaybackSpeed reads it and doubles the speed during
        // PASS.
        m_CurrentRoleState = EOLESTATE.PASS;
        // The length that comes back times the slide forward, so the 50 units are covered in the
        // time of the dive. The cheer follows from the animation's callback and the player's
        // winning camera from the slide's.
        var length = onPlayAnimation(DiveOf(CommonZeph.onGetRandomNumber(0, 900)), () =>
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
        // The callbacks form a ring: a cheer, then "idle_1", then onPlayWin again with a new draw.
        onPlayAnimation(CheerOf(CommonZeph.onGetRandomNumber(0, 1000)), () => onPlayAnimation("idle_1", onPlayWin));
    }

    protected override void Start()
    {
        animator = Owner.GetBelow<Animator>();
        // Only the player has a "director" child. Run turns it together with the body.
        if (IsPlayer)
            m_PlayerDirectionObj = Owner.Require("director");
        onPlayIdle();
    }

    /// <summary>
    /// Contacts with other things, such as runners, leave the flag as it was.
    /// </summary>
    protected override void ContactBegan(Contact3D contact) => isWall |= contact.Object.Tag == FieldSet.WallTag;

    protected override void ContactEnded(Contact3D contact) => isWall &= contact.Object.Tag != FieldSet.WallTag;

    protected override void TriggerEntered(Collider3D other)
    {
        // The dead and those already over the line are ignored, so the dive starts once for each
        // runner.
        if (other.Owner.Tag != FieldSet.FinishTag || onGetIsNoOperastate())
            return;
        // Raised before the dive, so that steering and the red light have no more hold on the
        // runner from here on.
        isWin = true;
        onPlayPassLevel();
    }

    /// <summary>
    /// Scaled by the frame time, so speed does not depend on the frame rate: at 50, a frame of 0.02
    /// s moves 1 unit. Facing is set on the first child and not on Owner, so turning the body does
    /// not bend this direction.
    /// </summary>
    protected void Advance(Vector3 direction) => Owner.MoveLocally(direction * Time.Delta * moveSpeed);
}
