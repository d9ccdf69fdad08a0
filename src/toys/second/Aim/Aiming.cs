namespace KVB;

/// <summary>What the putt and the cue shot have in common. Directions are (x, z).</summary>
public static class Aiming
{
    /// <summary>Added to every pull, so that none is quite nothing.</summary>
    public const float LeastPull = 0.05f;

    private const float Degrees = 57.29583f;

    public static float AngleOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Degrees - 90;

    public static void Shoot(this Body3D ball, Vector2 direction, float force) =>
        ball.AddForce(new Vector3(direction.X, 0, direction.Y) * force);
}
