/// <summary>A debugging aid that shows a marker under each finger.</summary>
public sealed class TouchVisualizer : Component
{
    private const int MarkerCount = 10;
    private const float BeyondNearPlane = 0.1f;

    public SceneObject prefabTocco = null!;

    private readonly SceneObject[] tocchiObj = new SceneObject[MarkerCount];
    private Camera telecamera = null!;

    protected override void Start()
    {
        telecamera = Camera.Main!;
        prefabTocco.IsActive = true;
        for (var i = 0; i < MarkerCount; i++)
            tocchiObj[i] = prefabTocco.Copy(Owner, Vector3.Zero, Quaternion.Identity).Hidden();
        prefabTocco.IsActive = false;
    }

    protected override void Frame()
    {
        var touches = Input.Touches;
        // With no finger down, a held mouse button counts as one touch and moves the first marker.
        var shown = touches.IsEmpty && Input.Held() ? 1 : touches.Length;
        // Just past the near plane, so that the markers stand in front of the scene; this takes
        // the camera to look along positive Z.
        var depth = telecamera.Owner.Position.Z + telecamera.Near + BeyondNearPlane;
        // Runs over the markers, not the touches, so an eleventh finger gets none and spare
        // markers are hidden.
        for (var i = 0; i < MarkerCount; i++)
        {
            tocchiObj[i].IsActive = i < shown;
            if (i < shown)
                tocchiObj[i].Position = telecamera.ScreenToWorld(touches.IsEmpty ? Input.Pointer : touches[i].Position).WithZ(depth);
        }
    }
}
