namespace Pacifolium.Engine;

/// <summary>Poses as they look from straight ahead, with depth left out.</summary>
internal static class Flat
{
    public static Matrix3x2 Of(in Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

    public static Rect Bounds(Rect area, in Matrix3x2 pose)
    {
        var size = Vector2.Abs(new Vector2(pose.M11, pose.M12) * area.Width)
            + Vector2.Abs(new Vector2(pose.M21, pose.M22) * area.Height);
        return Rect.Around(Vector2.Transform(area.Center, pose), size);
    }
}
