namespace Pacifolium.Desktop;

/// <summary>The motion sensors of an imaginary phone that is tilted and shaken.</summary>
internal sealed class Sensors
{
    private const float FullTilt = 60 * Maths.DegreesToRadians;
    private const float EaseSeconds = 0.22f;
    private const float ShortestShakeSeconds = 0.2f;

    // Well over the 2 g that toys take for a shake, and at unrelated rates so that it never follows one line.
    private static readonly Vector3 ShakeStrength = new(3, 2.2f, 0.8f);
    private static readonly Vector3 ShakeRate = new Vector3(4.3f, 3.1f, 5.9f) * MathF.Tau;

    private Vector2 tilt;
    private Quaternion attitude = Quaternion.Identity;
    private float shakeClock;
    private float shakeOwed;

    /// <summary>Makes even a tap that is over within one frame a real shake.</summary>
    public void Jolt() => shakeOwed = ShortestShakeSeconds;

    /// <summary><paramref name="lean"/> points to the side that dips, with length 1 for a full tilt.</summary>
    public Motion Advance(Vector2 lean, bool shaking, float seconds)
    {
        lean = lean.LimitedTo(1);
        tilt = Vector2.Distance(tilt, lean) < 1e-3f ? lean : Vector2.Lerp(tilt, lean, 1 - MathF.Exp(-seconds / EaseSeconds));
        var (angle, side) = (tilt.Length() * FullTilt, tilt.Normalized);
        var gravity = (side * MathF.Sin(angle)).WithZ(-MathF.Cos(angle));

        var before = attitude;
        attitude = Quaternion.CreateFromAxisAngle(new(-side.Y, side.X, 0), angle);
        var turn = Quaternion.Conjugate(before) * attitude;
        return new(gravity + Shake(shaking, seconds), attitude, new Vector3(turn.X, turn.Y, turn.Z) * 2 / seconds, Heading: 0);
    }

    private Vector3 Shake(bool shaking, float seconds)
    {
        if (!shaking && shakeOwed <= 0)
            return Vector3.Zero;
        shakeOwed -= seconds;
        shakeClock += seconds;
        return ShakeStrength * Vector3.Cos(ShakeRate * shakeClock);
    }
}
