namespace Pacifolium.Engine;

/// <summary>What the standard vectors lack. Space is left-handed: x right, y up, z into the screen.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

        /// <summary>Neither infinite nor "not a number".</summary>
        public bool IsUsable => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector3 WithX(float x) => v with { X = x };
        public Vector3 WithY(float y) => v with { Y = y };
        public Vector3 WithZ(float z) => v with { Z = z };

        public Vector3 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        /// <summary>Interpolation whose factor clamps to 0..1, unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds) => new(
            Maths.Damp(from.X, to.X, ref velocity.X, seconds),
            Maths.Damp(from.Y, to.Y, ref velocity.Y, seconds),
            Maths.Damp(from.Z, to.Z, ref velocity.Z, seconds));

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;

        public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) =>
            Vector3.Angle(a, b) * (Vector3.Dot(Vector3.Cross(a, b), axis) < 0 ? -1 : 1);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

        /// <summary>Degrees anticlockwise from the x axis, -180..180.</summary>
        public float Heading => MathF.Atan2(v.Y, v.X) * Maths.RadiansToDegrees;

        public Vector3 WithZ(float z) => new(v, z);

        public Vector2 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>The unit vector at that many degrees anticlockwise from the x axis.</summary>
        public static Vector2 AtAngle(float degrees) =>
            new(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians));
    }
}
