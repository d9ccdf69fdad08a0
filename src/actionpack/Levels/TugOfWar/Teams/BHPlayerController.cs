/// <summary>A member of a tug-of-war team: holds the rope, pulls, and on losing is dragged off the edge.</summary>
public sealed class BHPlayerController : AnimatedRole
{
    private static readonly Vector3 Drop = new(0, -20, 0);

    public bool IsPlayer;
    public TeamStateEnum m_RoleEnum;
    public BHEOLESTATE m_CurrentRoleState;

    private BHManController? m_BHController;
    private Body3D body = null!;
    private int t_direction;
    private int t_direction_1;

    /// <summary>
    /// Called from the level's Wake, before the member's own, so it only stores values; animator
    /// and body are not set yet.
    /// </summary>
    public void onInitRoleData(int t_id, BHManController t_BHController) => (RoleID, m_BHController) = (t_id, t_BHController);

    /// <summary>
    /// Only IDLE hands on t_action; MOVE and DEATH drop it.
    /// </summary>
    public void onPlayAniamtionByEnum(BHEOLESTATE t_enum, Action? t_action = null)
    {
        if (t_enum == BHEOLESTATE.IDLE)
            onPlayIdle(t_action);
        else if (t_enum == BHEOLESTATE.MOVE)
            onPlayMove();
        else
            onPlayDeath();
    }

    public void onPlayDragAniamtion(float t_endWorldPosX, float t_time) =>
        Owner.TweenX(t_endWorldPosX, t_time).Eased(Ease.OutQuart).Then(onPlayMainRoleDropAniamtion);

    public void onPlayMainRoleDropAniamtion()
    {
        onPlayDeath();
        // The members hang on the moving rope as kinematic bodies until they fall.
        (body.IsKinematic, body.UsesGravity) = (false, true);
        // A kinematic body ignores forces, so the switch above has to come first. VelocityChange
        // leaves mass out, so each member gets the same 20 downwards.
        body.AddForce(Drop, ForceMode.VelocityChange);
    }

    /// <summary>The members of a team stand on alternate sides of the rope.</summary>
    public void onUpdateDirection() =>
        (t_direction, t_direction_1) = (m_RoleEnum == TeamStateEnum.SELF ? 1 : -1, Owner.SiblingIndex % 2 == 0 ? 1 : -1);

    protected override void Wake()
    {
        (animator, body) = (Owner.Children[0].Get<Animator>(), Owner.Require<Body3D>());
        onUpdateDirection();
    }

    protected override void ContactBegan(Contact3D contact)
    {
        if (contact.Object.Tag != TugSet.GroundTag)
            return;
        m_BHController?.onAddBloodstainPrefab(Owner.Position);
        (body.Frozen, body.Velocity) = (Frozen3D.Rotation, default);
        // Tipping the node by 90 lays the figure on its back, and the speed of 0 below holds the
        // pose it landed in.
        Owner.LocalEulerAngles = Owner.LocalEulerAngles.WithX(90);
        Owner.Get<SoundCue>()?.Play();
        if (IsPlayer)
            CommonZeph.onPlayIphoneShakeByTime(250);
        animator?.Speed = 0;
    }

    private void onPlayIdle(Action? t_action)
    {
        // The level registers the rope-holding clip as "move" and the pulling one as "action", so
        // the clip names do not match the states.
        onPlayAnimation("move", t_action);
        m_CurrentRoleState = BHEOLESTATE.IDLE;
        StandOffRope(0.4f);
    }

    private void onPlayMove()
    {
        onPlayAnimation("action");
        m_CurrentRoleState = BHEOLESTATE.MOVE;
        StandOffRope(0.22f);
    }

    private void onPlayDeath()
    {
        onPlayAnimation("death");
        m_CurrentRoleState = BHEOLESTATE.DEATH;
    }

    /// <summary>
    /// Alternates sides by place in the team and mirrors the teams: at 0.4, SELF members 0 and 1
    /// stand at z 0.4 and -0.4, ENEMY members 0 and 1 at -0.4 and 0.4.
    /// </summary>
    private void StandOffRope(float distance)
    {
        onUpdateDirection();
        Owner.LocalPosition = Owner.LocalPosition.WithZ(t_direction * t_direction_1 * distance);
    }
}
