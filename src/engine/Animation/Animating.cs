namespace Pacifolium.Engine;

/// <summary>Short ways to give an object its animation.</summary>
public static class Animating
{
    extension(SceneObject target)
    {
        public Animator AddAnimator(StateGraph graph)
        {
            var animator = target.Add<Animator>();
            animator.Graph = graph;
            return animator;
        }

        /// <summary>An animator without transitions, which starts in the first state.</summary>
        public Animator AddAnimator(params MotionClip[] states) => target.AddAnimator(new StateGraph(states));

        public ClipPlayer AddClipPlayer(params MotionClip[] clips)
        {
            var player = target.Add<ClipPlayer>();
            player.Clips = clips;
            return player;
        }
    }
}
