namespace Pacifolium.Engine;

/// <summary>Tweens of colour and alpha.</summary>
public static class ColorTweens
{
    extension(SceneObject owner)
    {
        /// <summary>Tints <paramref name="target"/>, such as a material; without one, the object's first tinted component.</summary>
        public Tween TweenColor(Color to, float seconds, ITinted? target = null)
        {
            target ??= owner.Require<ITinted>();
            return owner.Tween(() => target.Color, (from, t) => target.Color = Color.Mix(from, to, t), seconds);
        }

        /// <summary>Fades <paramref name="target"/>; without one, the object's first component that can fade.</summary>
        public Tween TweenAlpha(float to, float seconds, IFading? target = null)
        {
            target ??= owner.Require<IFading>();
            return owner.TweenValue(() => target.Alpha, to, seconds, alpha => target.Alpha = Maths.Clamp01(alpha));
        }
    }
}
