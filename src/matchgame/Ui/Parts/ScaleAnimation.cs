namespace Pacifolium.MatchGame;

/// <summary>An object's one scale animation: a new one replaces the last, whose completion then never runs.</summary>
internal sealed class ScaleAnimation : Component
{
    private Tween? running;

    /// <summary>Scales x and y, and leaves z.</summary>
    public static Tween Play(SceneObject target, float to, float seconds, Ease ease)
    {
        var animation = target.Get<ScaleAnimation>() ?? target.Add<ScaleAnimation>();
        animation.running?.Cancel();
        return animation.running = target.TweenScale(new Vector3(to, to, target.LocalScale.Z), seconds).Eased(ease);
    }

    /// <summary>Shrinks at once and bounces back to full size.</summary>
    public static void Bump(SceneObject target, float from, float seconds) =>
        Play(target.Scaled(from, from), 1, seconds, Ease.OutBounce);
}
