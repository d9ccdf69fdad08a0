using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>A contestant who plays animator states by name, and can be told when one has run its length.</summary>
public abstract class AnimatedRole : Component
{
    public int RoleID;

    protected Animator? animator;

    private Routine? pendingEnd;
    private float endTime;

    public bool isPlayingAnaimation => Time.Now < endTime;

    protected virtual float PlaybackSpeed => 1;

    /// <summary>Plays a state and returns the seconds that it takes. A later request cancels the callback.</summary>
    public float onPlayAnimation(string t_name, Action? t_playovercb = null)
    {
        if (animator == null)
            return 0;
        animator.Speed = PlaybackSpeed;
        animator.Play(t_name);
        var length = animator.StateLength / PlaybackSpeed;
        endTime = Time.Now + length;
        pendingEnd?.Stop();
        pendingEnd = t_playovercb is null ? null : StartRoutine(PackBehaviour.DetimeFunc(t_playovercb, length));
        return length;
    }
}
