namespace Pacifolium.Engine;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class RotationExtensions
{
    extension(Quaternion q)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 EulerAngles => ToEuler(q);

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation whose z axis points along <paramref name="forward"/>.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var axis = Vector3.Cross(a, b);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.Around(axis, Vector3.Angle(a, b));
        }

        public static Quaternion Mix(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }

        public static Quaternion Approach(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Mix(from, to, maxDegrees / angle);
        }
    }

    private static Vector3 ToEuler(Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        var (forwardX, forwardZ) = (2 * (x * z + w * y), w * w - x * x - y * y + z * z);
        var level = Math.Sqrt(forwardX * forwardX + forwardZ * forwardZ);
        var pitch = Degrees(Math.Atan2(2 * (w * x - y * z), level));

        // Looking straight up or down, yaw and roll are the same turn: report it all as yaw.
        if (level < 1e-5)
            return new(pitch, Degrees(Math.Atan2(2 * (w * y - x * z), w * w + x * x - y * y - z * z)), 0);
        var roll = Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z);
        return new(pitch, Degrees(Math.Atan2(forwardX, forwardZ)), Degrees(roll));
    }

    /// <summary>Whole angles survive the trip through a quaternion, so that games can compare them.</summary>
    private static float Degrees(double radians)
    {
        var degrees = radians * 180 / Math.PI;
        if (Math.Abs(degrees - Math.Round(degrees)) < 1e-4)
            degrees = Math.Round(degrees);
        return (float)((degrees + 360) % 360);
    }
}
