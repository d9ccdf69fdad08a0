namespace Pacifolium.Engine;

/// <summary>A place in the plane and an anticlockwise angle in radians.</summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle)
{
    /// <summary>From world space to the space of this pose.</summary>
    public Matrix3x2 Inverse => Matrix3x2.CreateTranslation(-Position) * Rotation(-Angle);

    public static Pose2D Of(SceneObject sceneObject)
    {
        var angle = AngleOf(sceneObject);
        return new(sceneObject.Position.XY, IsInMirror(sceneObject) ? 2 * AngleOf(sceneObject.Parent!) - angle : angle);
    }

    /// <summary>From the object's own x and y to the world's, with its scale and mirroring.</summary>
    public static Matrix3x2 PlacementOf(SceneObject sceneObject)
    {
        var world = sceneObject.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    /// <summary>From the object's own x and y to the space of <paramref name="carrier"/>'s pose, which has no scale.</summary>
    public static Matrix3x2 PlacementOf(SceneObject sceneObject, SceneObject carrier) =>
        PlacementOf(sceneObject) * Of(carrier).Inverse;

    public static Matrix3x2 Rotation(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Matrix3x2(cos, sin, -sin, cos, 0, 0);
    }

    public static Pose2D Lerp(Pose2D from, Pose2D to, float share) =>
        new(from.Position + (to.Position - from.Position) * share, from.Angle + (to.Angle - from.Angle) * share);

    /// <summary>The angle that faces like <paramref name="angle"/> and lies within half a turn of this pose's.</summary>
    public float Nearest(float angle) => Angle + MathF.IEEERemainder(angle - Angle, MathF.Tau);

    /// <summary>Puts the object in this pose, keeping its depth and any tilt out of the plane.</summary>
    public void Apply(SceneObject sceneObject)
    {
        var turn = MathF.IEEERemainder(Angle - Of(sceneObject).Angle, MathF.Tau);
        sceneObject.Position = Position.WithZ(sceneObject.Position.Z);
        if (turn != 0)
            sceneObject.TurnInWorld(Vector3.UnitZ, (IsInMirror(sceneObject) ? -turn : turn) * Maths.RadiansToDegrees);
    }

    private static float AngleOf(SceneObject sceneObject) => sceneObject.Right.XY.Heading * Maths.DegreesToRadians;

    /// <summary>Below a mirrored parent an object is seen to turn the opposite way.</summary>
    private static bool IsInMirror(SceneObject sceneObject) => sceneObject.Parent?.WorldScale is { } scale && scale.X * scale.Y < 0;
}
