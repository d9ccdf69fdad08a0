using Zeph;

/// <summary>A figure of the carving level: a contestant, or the confectioner with the bat.</summary>
public sealed class Level_02_RoleController : Component
{
    /// <summary>A candy's name after this is the path of its carved shape.</summary>
    public const string EngravedPath = "Zeph/Level_02Prefab/Engrave_";

    public SceneObject? m_BatObj;

    /// <summary>Where the carved shape is shown.</summary>
    public SceneObject? m_TargPointeObj;

    private const float AttackSeconds = 2.3f;

    private Animator? animator;

    public void onPlayStandIdle() => animator?.FadeTo("Breathing Idle", 0);

    public void onPlayJumpAnimaiton(Action? t_action)
    {
        animator!.Play(Cast.VictoryDance);
        StartRoutine(PackBehaviour.DetimeFunc(t_action, 0.6f * animator.StateLength));
    }

    public void onPlayAttactAniamtion(Action? t_action)
    {
        animator!.Play("Attack");
        m_BatObj?.IsActive = true;
        StartRoutine(PackBehaviour.DetimeFunc(t_action, AttackSeconds));
    }

    public void onPlayTargePoint(string t_name)
    {
        if (m_TargPointeObj != null)
            Resources.Require<Template>(EngravedPath + t_name).Instantiate(m_TargPointeObj).At(Vector3.Zero);
    }

    protected override void Wake() => animator = Owner.Get<Animator>();
}
