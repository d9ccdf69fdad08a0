/*
 * Enabled components join one list per runtime, which advances the running ones each frame and
 * then drops the rest; enabling lists a dropped one again.
 */
namespace Pacifolium.Engine;

/// <summary>A component that moves in the frame's animation phase, after tweens and before <c>LateFrame</c>.</summary>
public abstract class Animated : Component
{
    private bool isListed;

    internal abstract void Advance(float seconds);

    protected override void Enabled()
    {
        if (!isListed)
            Runtime.System<AnimationSystem>().All.Add(this);
        isListed = true;
    }

    private sealed class AnimationSystem : RuntimeSystem
    {
        public List<Animated> All { get; } = [];

        protected internal override void Animate()
        {
            // Indexed, since an Advance may enable another component and so lengthen the list.
            for (var i = 0; i < All.Count; i++)
            {
                if (All[i].IsRunning)
                    Guard.Run(static each => each.Advance(Time.Delta), All[i]);
            }

            // The test also updates isListed, so flag and list agree and nothing is listed twice.
            All.RemoveAll(static each => !(each.isListed = each.IsRunning));
        }
    }
}
