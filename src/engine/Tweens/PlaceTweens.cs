/*
 * Builds each tween from a closure that reads the starting value when the tween first shows and
 * one that writes the property each time it shows. Whole-vector tweens go through TweenVector,
 * while those of one axis go through private helpers that take 0, 1 or 2 for X, Y or Z. The jump
 * adds 4 * height * t * (1 - t), which is 0 at both ends and the full height at t = 0.5. The
 * wobble reads no starting scale; its sine makes two full swings, which the squared (1 - t)
 * shrinks to nothing at t = 1.
 */
namespace Pacifolium.Engine;

/// <summary>Tweens of an object's position and scale. Those of one axis leave the other two free.</summary>
public static class PlaceTweens
{
    extension(SceneObject target)
    {
        // Writes all three axes, so while both run it hides an older single-axis tween of the same
        // object's position.
        public Tween TweenPosition(Vector3 to, float seconds) =>
            target.TweenVector(() => target.Position, to, seconds, value => target.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            target.TweenVector(() => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

        public Tween TweenScale(Vector3 to, float seconds) =>
            target.TweenVector(() => target.LocalScale, to, seconds, value => target.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        public Tween TweenX(float to, float seconds) => target.Slide(0, to, seconds);

        public Tween TweenY(float to, float seconds) => target.Slide(1, to, seconds);

        public Tween TweenZ(float to, float seconds) => target.Slide(2, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => target.SlideLocally(0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => target.SlideLocally(1, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => target.SlideLocally(2, to, seconds);

        public Tween TweenScaleX(float to, float seconds) => target.Stretch(0, to, seconds);

        public Tween TweenScaleY(float to, float seconds) => target.Stretch(1, to, seconds);

        /// <summary>One hop to a world position, rising <paramref name="height"/> above the straight way there.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds) => target.Tween(
            () => target.Position,
            (from, t) => target.Position = Vector3.Lerp(from, to, t) + (Vector3.UnitY * (4 * height * t * (1 - t))),
            seconds);

        /// <summary>Wobbles around <paramref name="rest"/>, first by about <paramref name="swell"/> of it, and settles there.</summary>
        public Tween TweenWobble(Vector3 rest, Vector3 swell, float seconds) => target.TweenValue(
            0, 1, seconds, t => target.LocalScale = rest * (Vector3.One + (swell * (float.SinPi(4 * t) * (1 - t) * (1 - t)))));

        // Reads the position afresh at each write and replaces one element, so changes to the
        // other axes stay: at (0, 3, 0), writing 2.5 to axis 0 gives (2.5, 3, 0).
        private Tween Slide(int axis, float to, float seconds) => target.TweenValue(
            () => target.Position[axis], to, seconds, value => target.Position = target.Position.WithElement(axis, value));

        private Tween SlideLocally(int axis, float to, float seconds) => target.TweenValue(
            () => target.LocalPosition[axis], to, seconds,
            value => target.LocalPosition = target.LocalPosition.WithElement(axis, value));

        private Tween Stretch(int axis, float to, float seconds) => target.TweenValue(
            () => target.LocalScale[axis], to, seconds, value => target.LocalScale = target.LocalScale.WithElement(axis, value));
    }
}
