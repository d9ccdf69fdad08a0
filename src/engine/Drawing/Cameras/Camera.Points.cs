namespace Pacifolium.Engine;

// Screen points are logical pixels and viewport points run from 0 to 1, both from the bottom left.
// In either, z is the depth in front of the camera in world units.
public sealed partial class Camera
{
    private static Vector3 ScreenScale => new(Screen.Width, Screen.Height, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / ScreenScale;

    public Vector2 ScreenToViewport(Vector2 point) => point / new Vector2(Screen.Width, Screen.Height);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / ScreenScale);

    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) => ScreenToWorld(new Vector3(point, depth));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * ScreenScale;

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfViewAt(point.Z);
        return Owner.Position + Vector3.Transform(new Vector3(across, point.Z), Owner.Rotation);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var half = HalfViewAt(seen.Z);
        var across = half.Y == 0 ? Vector2.Zero : new Vector2(seen.X, seen.Y) / half;
        return new Vector3((across + Vector2.One) / 2, seen.Z);
    }

    /// <summary>The ray from the near plane through a point of the screen.</summary>
    public Ray ScreenRay(Vector2 point) => ViewportRay(ScreenToViewport(point));

    public Ray ViewportRay(Vector2 point)
    {
        var slope = IsOrthographic ? Vector2.Zero : (point * 2 - Vector2.One) * HalfViewAt(1);
        var direction = Vector3.Transform(Vector3.Normalize(new Vector3(slope, 1)), Owner.Rotation);
        return new Ray(ViewportToWorld(new Vector3(point, Near)), direction);
    }
}
