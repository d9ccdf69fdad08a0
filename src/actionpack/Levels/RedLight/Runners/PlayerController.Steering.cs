/// <summary>The player's control: the finger's offset from where it went down steers, and a held finger counts as running.</summary>
public partial class PlayerController
{
    private SceneObject m_PlayerDirectionObj = null!;
    private Vector2 m_logMouseDownPositon;

    protected override void Frame()
    {
        // A touch that begins before the runner can act is dropped here, so its starting point is
        // not stored.
        if (!IsPlayer || !CanAct || Input.Touches.IsEmpty)
            return;
        var touch = Input.Touches[0];
        if (touch.Phase == TouchPhase.Began)
        {
            m_logMouseDownPositon = touch.Position;
        }
        else if (touch.IsOver)
        {
            onPlayIdle();
            Owner.Require<Body3D>().Velocity = default;
        }
        else
        {
            Run(touch);
        }
    }

    private void Run(Touch touch)
    {
        // Gives a touch whose beginning was missed a starting point: where the finger is now.
        if (m_logMouseDownPositon == default)
            m_logMouseDownPositon = touch.Position;
        m_WoodenManController!.onSetUITipNodeState(false);

        // A finger that rests keeps the last direction, so the runner goes on.
        var direction = m_logbeformoveVec;
        if (touch.Phase == TouchPhase.Moved)
        {
            // Only the direction counts, not the length: a drag of (30, 40) gives (0.6, 0.8), a
            // facing of about 37 degrees.
            var offset = (touch.Position - m_logMouseDownPositon).Normalized;
            direction = new(offset.X, 0, offset.Y);
            var facing = Quaternion.Euler(0, MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees, 0);
            Owner.Children[0].Rotation = m_PlayerDirectionObj.Rotation = facing;
        }

        // Must come before the next line, since it compares the wish with the previous direction.
        Advance(new(Unblocked(direction.X, m_logbeformoveVec.X), 0, Unblocked(direction.Z, m_logbeformoveVec.Z)));
        m_logbeformoveVec = direction;
        onPlayRun();
    }

    /// <summary>
    /// At a wall, an axis that still pushes the same way is stopped, while the other may slide:
    /// wish 0.8 after 0.6 gives 0, but -0.8 after 0.6 passes.
    /// </summary>
    private float Unblocked(float wish, float before) => isWall && wish * before > 0 ? 0 : wish;
}
