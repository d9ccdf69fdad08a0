namespace Pacifolium.Engine;

/// <summary>Starts tweens of plain values, and finds or stops the tweens of an object.</summary>
public static class Tweening
{
    /// <summary>Cancels every tween of every object.</summary>
    public static void CancelAll() => Runtime.System<TweenSystem>().All.ForEach(tween => tween.Cancel());

    extension(SceneObject owner)
    {
        public bool IsTweening => owner.Tweens().Any();

        /// <summary>The general form: <paramref name="apply"/> gets the value read at the start and the eased progress.</summary>
        public Tween Tween<T>(Func<T> read, Action<T, float> apply, float seconds)
            where T : struct => new ValueTween<T>(owner, seconds, read, apply);

        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            owner.TweenValue(() => from, to, seconds, write);

        public Tween TweenValue(Func<float> read, float to, float seconds, Action<float> write) =>
            owner.Tween(read, (from, t) => write(float.Lerp(from, to, t)), seconds);

        public Tween TweenVector(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
            owner.Tween(read, (from, t) => write(Vector3.Lerp(from, to, t)), seconds);

        /// <summary>A tween that only lets time pass.</summary>
        public Tween TweenTimer(float seconds) => owner.TweenValue(0, 1, seconds, _ => { });

        /// <summary>Starts an empty sequence that belongs to this object; add its steps at once.</summary>
        public Sequence Sequence() => new(owner);

        public void CancelTweens() => owner.Tweens().ToList().ForEach(tween => tween.Cancel());

        /// <summary>Pauses the tweens running now; later ones run as usual.</summary>
        public void PauseTweens() => owner.Tweens().ToList().ForEach(tween => tween.IsPaused = true);

        public void ResumeTweens() => owner.Tweens().ToList().ForEach(tween => tween.IsPaused = false);

        private IEnumerable<Tween> Tweens() =>
            Runtime.System<TweenSystem>().All.Where(tween => tween.Owner == owner && tween.IsRunning && !tween.IsStep);
    }
}
