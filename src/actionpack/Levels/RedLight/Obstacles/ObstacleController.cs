/*
 * Moves the obstacles that move, choosing by m_ObstacleType in each frame. A windmill turns its
 * whole object, while a gate moves just the child that Start finds. HoldGate counts the rest
 * between two moves, and m_IsStopTime halts that count from the start of a tween until Arrived is
 * called back.
 */
namespace Zeph;

/// <summary>An obstacle: a windmill turns, a gate opens and shuts on a timer, and the others only block.</summary>
public sealed class ObstacleController : Component
{
    public const float RightX = 7.24f;
    public const float LeftX = -24.73f;

    private const float m_RotationSpeed = 60;
    private const float m_UpperAndLowerGates_uptime = 2;
    private const float m_UpperAndLowerGates_downtime = 2;
    private const float m_LeftAndRightGates_lefttime = 2;
    private const float m_LeftAndRightGates_righttime = 2;
    private const float m_UpperAndLowerGates_animationtime = 0.5f;

    public ObstacleType m_ObstacleType = ObstacleType.Box;

    /// <summary>The ground that it keeps to itself, along x and z.</summary>
    public Vector2 m_Size;

    private SceneObject? m_UpperAndLowerGates_Plane;
    /// <summary>
    /// Both gates start in the pose that ObstacleModels builds: the rising one at full height, the
    /// sliding one at RightX.
    /// </summary>
    private bool m_UpperAndLowerGates_isUp = true;
    private bool m_LeftAndRightGates_isRight = true;
    private bool m_IsStopTime;
    private float m_smalltime;

    private bool Rises => m_ObstacleType == ObstacleType.UpperAndLowerGates;

    private float m_UpperAndLowerGates_Curenttime =>
        m_UpperAndLowerGates_isUp ? m_UpperAndLowerGates_uptime : m_UpperAndLowerGates_downtime;

    private float m_LeftAndRightGates_Curenttime =>
        m_LeftAndRightGates_isRight ? m_LeftAndRightGates_righttime : m_LeftAndRightGates_lefttime;

    /// <summary>
    /// Without a moving part nothing is tweened, and t_action is not called either.
    /// </summary>
    public void onPlayUpperAndLowerGatesAnaimation(bool isUpAnimation, Action? t_action) =>
        m_UpperAndLowerGates_Plane?.TweenScaleY(isUpAnimation ? 1 : 0, m_UpperAndLowerGates_animationtime).Then(t_action);

    public void onPlayLeftAndRightGatesAnaimation(bool isRightAnimation, Action? t_action) =>
        m_UpperAndLowerGates_Plane?.TweenLocalX(isRightAnimation ? RightX : LeftX, m_UpperAndLowerGates_animationtime).Then(t_action);

    protected override void Start() => m_UpperAndLowerGates_Plane = Owner.Find("updown02");

    protected override void Frame()
    {
        if (m_ObstacleType == ObstacleType.Windmill)
            Owner.TurnLocally(new(0, m_RotationSpeed * Time.Delta, 0));
        else if (m_UpperAndLowerGates_Plane != null && !m_IsStopTime)
            HoldGate();
    }

    private void HoldGate()
    {
        m_smalltime += Time.Delta;
        if (m_smalltime < (Rises ? m_UpperAndLowerGates_Curenttime : m_LeftAndRightGates_Curenttime))
            return;
        (m_smalltime, m_IsStopTime) = (0, true);
        // The flip comes first, so the tween gets the new state. A rising gate stands for 2 s,
        // sinks to scale 0 in 0.5 s, stays down for 2 s and rises in 0.5 s: a round of about 5 s.
        if (Rises)
            onPlayUpperAndLowerGatesAnaimation(m_UpperAndLowerGates_isUp ^= true, Arrived);
        else
            onPlayLeftAndRightGatesAnaimation(m_LeftAndRightGates_isRight ^= true, Arrived);
    }

    private void Arrived() => m_IsStopTime = false;
}
