namespace Pacifolium.Kit;

/// <summary>The camera, light and backdrop that a toy is shown on.</summary>
public sealed class Stage
{
    private const float Vignette = 0.5f;
    private const float FlatDistance = 10;
    private const float FloorPitch = 15;
    private const float WallGap = 1.5f;
    private const float LeastShadowDistance = 24;
    private const float GroundSize = 400;
    private const float BackdropDistance = 80;

    private Stage(SceneObject root, Color tint)
    {
        (Root, Tint) = (root, tint);
        Camera = root.Child("MainCamera").Add<Camera>();
        Camera.Background = tint;
        Camera.Vignette = Vignette;
        Camera.GroundLight = Color.Mix(Camera.GroundLight, tint.Darker(0.3f), 0.4f);
    }

    public SceneObject Root { get; }

    public Color Tint { get; }

    public Camera Camera { get; }

    /// <summary>The key light. Until it is asked for, the same light comes from the camera's upper left wherever that turns.</summary>
    public Light Light => field ??= AddLight();

    /// <summary>The unseen floor or wall that catches shadows, if there is one. It has no collider and hides nothing.</summary>
    public SceneObject? Ground { get; private set; }

    /// <summary>A front view for sprites: orthographic, from z = -10, and twice <paramref name="size"/> units high.</summary>
    public static Stage Flat(SceneObject root, Color tint, float size = 5)
    {
        var stage = new Stage(root, tint).Orthographic(size);
        stage.Camera.Owner.At(0, 0, -FlatDistance);
        return stage;
    }

    /// <summary>
    /// A 3D view that is <paramref name="height"/> units high at <paramref name="target"/>, seen from <paramref name="pitch"/>
    /// degrees above. Shadows fall on a floor at y = 0, or, when the view is nearly level, on a wall behind the target.
    /// </summary>
    public static Stage Studio(
        SceneObject root, Color tint, float height = 10, float pitch = 0, float yaw = 0, Vector3 target = default, float fieldOfView = 30)
    {
        var angles = new Vector3(pitch, yaw, 0);
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        var stage = Studio(root, tint, target - Quaternion.Euler(angles) * Vector3.UnitZ * distance, angles, fieldOfView);
        stage.Camera.OrthographicSize = height / 2;
        stage.Camera.ShadowDistance = distance + height * 1.5f;
        return pitch < FloorPitch ? stage.WithWall(target.Z + WallGap) : stage;
    }

    /// <summary>A 3D view from a given pose, over a floor at y = 0.</summary>
    public static Stage Studio(SceneObject root, Color tint, Vector3 position, Vector3 angles, float fieldOfView = 60)
    {
        var stage = new Stage(root, tint);
        stage.Camera.Owner.At(position).LocalEulerAngles = angles;
        stage.Camera.FieldOfView = fieldOfView;

        // Shadows reach well past the spot where the camera's gaze meets the floor.
        var toFloor = MathF.Abs(position.Y) / MathF.Sin(float.DegreesToRadians(Math.Clamp(angles.X, FloorPitch, 90)));
        stage.Camera.ShadowDistance = MathF.Max(toFloor * 2.2f, LeastShadowDistance);
        return stage.WithFloor(0);
    }

    /// <summary>Takes the perspective away. With no size, a framed view keeps its height.</summary>
    public Stage Orthographic(float? size = null)
    {
        Camera.IsOrthographic = true;
        Camera.OrthographicSize = size ?? Camera.OrthographicSize;
        return this;
    }

    /// <summary>Shadows fall on a level floor at this height, and nowhere else on the backdrop.</summary>
    public Stage WithFloor(float y) => WithGround(new Vector3(0, y, 0), 90);

    /// <summary>Shadows fall on an upright wall at this depth, and nowhere else on the backdrop.</summary>
    public Stage WithWall(float z) => WithGround(new Vector3(0, 0, z), 0);

    /// <summary>A picture as wide as the view, behind the toy and its shadows. It rides on the camera: set that up first.</summary>
    public Stage WithBackdrop(Sprite picture)
    {
        var middle = Camera.ScreenToWorld(new Vector3(Screen.Width / 2f, Screen.Height / 2f, BackdropDistance));
        var edge = Camera.ScreenToWorld(new Vector3(0, Screen.Height / 2f, BackdropDistance));
        Camera.Owner.Child("Backdrop").At(0, 0, BackdropDistance).Sprite(picture.Sized(2 * Vector3.Distance(middle, edge)), order: -1)
            .Require<Renderer>().SortingLayer = SortingLayer.Back;
        return this;
    }

    /// <summary>For a toy that brings its own table or room.</summary>
    public Stage WithoutGround()
    {
        Ground?.DestroyNow();
        Ground = null;
        return this;
    }

    private static Mesh Sheet() => new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    private Stage WithGround(Vector3 position, float pitch)
    {
        if (Ground is null)
        {
            Ground = Root.Child("ShadowCatcher").Scaled(GroundSize).Mesh(Sheet(), Materials.ShadowCatcher(Tint));
            Ground.Require<Renderer>().SortingLayer = SortingLayer.Back;
        }

        Ground.At(position).Turned(pitch, 0, 0);
        return this;
    }

    private Light AddLight()
    {
        var light = Root.Child("KeyLight").Add<Light>();
        light.Owner.Rotation = Quaternion.Facing(Camera.Owner.Rotation * Light.KeyDirection);
        return light;
    }
}
