namespace Pacifolium.Engine;

/// <summary>Tweens of an object's rotation. All but the spins take the shortest way.</summary>
public static class TurnTweens
{
    extension(SceneObject target)
    {
        public Tween TweenRotation(Quaternion to, float seconds) =>
            target.Tween(() => target.Rotation, (from, t) => target.Rotation = Quaternion.Slerp(from, to, t), seconds);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            target.Tween(() => target.LocalRotation, (from, t) => target.LocalRotation = Quaternion.Slerp(from, to, t), seconds);

        public Tween TweenRotation(Vector3 eulerAngles, float seconds) =>
            target.TweenRotation(Quaternion.Euler(eulerAngles), seconds);

        public Tween TweenLocalRotation(Vector3 eulerAngles, float seconds) =>
            target.TweenLocalRotation(Quaternion.Euler(eulerAngles), seconds);

        /// <summary>Turns one local Euler angle and keeps the other two as they were at the start.</summary>
        public Tween TweenAngleX(float degrees, float seconds) => target.Swing(0, degrees, seconds);

        /// <summary>Turns by any number of degrees, full turns included, about an axis of the object itself.</summary>
        public Tween TweenSpin(Vector3 axis, float degrees, float seconds) => target.Tween(
            () => target.LocalRotation, (from, t) => target.LocalRotation = from * Quaternion.Around(axis, degrees * t), seconds);

        private Tween Swing(int axis, float degrees, float seconds) => target.Tween(
            () => target.LocalEulerAngles,
            (from, t) => target.LocalEulerAngles =
                from.WithElement(axis, from[axis] + (Maths.AngleDifference(from[axis], degrees) * t)),
            seconds);
    }
}
