namespace Pacifolium.Engine;

/// <summary>The tracks that a clip can hold. Give a clip at most one track for each property of an object.</summary>
public static class ClipTracks
{
    extension(MotionClip clip)
    {
        /// <summary>Local position.</summary>
        public MotionClip Position(string path, params Keyframe[] keys) =>
            clip.Add(path, "position", BindPosition, keys, (value, _) => value);

        /// <summary>Local position, counted from where the object rests.</summary>
        public MotionClip Shift(string path, params Keyframe[] keys) =>
            clip.Add(path, "position", BindPosition, keys, (value, rest) => rest + value);

        /// <summary>Local Euler angles. They are not wrapped, so 0 to 360 is a full turn.</summary>
        public MotionClip Rotation(string path, params Keyframe[] keys) =>
            clip.Add(path, "rotation", BindRotation, keys, (value, _) => Quaternion.Euler(value.AsVector3()).AsVector4());

        /// <summary>Euler angles about the object's own axes, counted from how it rests.</summary>
        public MotionClip Turn(string path, params Keyframe[] keys) => clip.Add(
            path, "rotation", BindRotation, keys,
            (value, rest) => (rest.AsQuaternion() * Quaternion.Euler(value.AsVector3())).AsVector4());

        /// <summary>Local scale, as a multiple of the resting one.</summary>
        public MotionClip Scale(string path, params Keyframe[] keys) =>
            clip.Add(path, "scale", BindScale, keys, (value, rest) => rest * value);

        /// <summary>Switches a child on and off.</summary>
        public MotionClip Active(string path, params (float Time, bool IsOn)[] keys)
        {
            var steps = new Keyframes(keys.Select(key => new Keyframe(key.Time, new(key.IsOn ? 1 : 0))));
            return clip.Add(new(path, "switch", BindActive, (time, _) => steps.HeldAt(time)));
        }

        /// <summary>The colour of a sprite, mesh, text or image.</summary>
        public MotionClip Tint(string path, params Keyframe[] keys) =>
            clip.Add(path, "colour", BindTint, keys, (value, _) => value);

        /// <summary>The alpha of that colour alone, or of a group.</summary>
        public MotionClip Alpha(string path, params Keyframe[] keys) =>
            clip.Value<IFading>(path, "alpha", fading => fading.Alpha, (fading, alpha) => fading.Alpha = alpha, keys);

        /// <summary>Shows the sprites one after another, spread evenly over the clip.</summary>
        public MotionClip Frames(string path, params Sprite[] sprites)
        {
            const int OwnSprite = -1;
            var perSecond = sprites.Length / clip.Length;
            return clip.Add(new(path, sprites, Bind, (time, _) => new(Math.Min(sprites.Length - 1, time * perSecond))));

            Channel? Bind(SceneObject target) => target.Get<SpriteRenderer>() is { Sprite: var own } renderer
                ? new(target, () => new(OwnSprite), index => renderer.Sprite = index.X < 0 ? own : sprites[(int)index.X], null)
                : null;
        }

        /// <summary>The weight of one blend shape of a mesh, 0 to 100.</summary>
        public MotionClip Shape(string path, int index, params Keyframe[] keys) => clip.Value<MeshRenderer>(
            path, $"blend shape {index}", mesh => mesh.GetBlendWeight(index), (mesh, weight) => mesh.SetBlendWeight(index, weight),
            keys);

        /// <summary>Any number of a component. Tracks of different clips blend if they give the same <paramref name="name"/>.</summary>
        public MotionClip Value<T>(string path, string name, Func<T, float> read, Action<T, float> write, params Keyframe[] keys)
            where T : class
        {
            return clip.Add(path, name, Bind, keys, (value, _) => value);

            Channel? Bind(SceneObject target) => target.Get<T>() is { } component
                ? new(target, () => new(read(component)), value => write(component, value.X), Vector4.Lerp)
                : null;
        }

        private MotionClip Add(
            string path, string property, Func<SceneObject, Channel?> bind, Keyframe[] keys, Func<Vector4, Vector4, Vector4> withRest)
        {
            var motion = new Keyframes(keys, clip.Loops);
            return clip.Add(new(path, property, bind, (time, rest) => withRest(motion.At(time), rest)));
        }

        private MotionClip Add(Track track)
        {
            clip.Tracks.Add(track);
            return clip;
        }
    }

    private static Channel BindPosition(SceneObject target) =>
        new(target, () => new(target.LocalPosition, 0), value => target.LocalPosition = value.AsVector3(), Vector4.Lerp);

    private static Channel BindScale(SceneObject target) =>
        new(target, () => new(target.LocalScale, 0), value => target.LocalScale = value.AsVector3(), Vector4.Lerp);

    private static Channel BindRotation(SceneObject target) => new(
        target,
        () => target.LocalRotation.AsVector4(),
        value => target.LocalRotation = value.AsQuaternion(),
        (from, to, t) => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4());

    private static Channel BindActive(SceneObject target) =>
        new(target, () => new(target.IsActive ? 1 : 0), value => target.IsActive = value.X > 0, null);

    private static Channel? BindTint(SceneObject target) => target.Get<ITinted>() is { } tinted
        ? new(
            target,
            () => new(tinted.Color.R, tinted.Color.G, tinted.Color.B, tinted.Color.A),
            value => tinted.Color = new(value.X, value.Y, value.Z, value.W),
            Vector4.Lerp)
        : null;
}
