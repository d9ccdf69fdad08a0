/*
 * Holds what one camera shows in a picture. DrawList reuses each pass from picture to picture and
 * takes it through Clear, Begin, the drawing of its renderers, and End. Items must be added
 * between Begin and End: Begin sets the frustum and shadow fit that they are tested against and
 * widen, and End sorts the queues and closes the fit.
 */
namespace Pacifolium.Engine;

/// <summary>Everything that one camera draws in a frame.</summary>
public sealed class CameraPass
{
    public const int MostPointLights = 4;

    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    public DrawQueue Solid { get; } = new();

    public DrawQueue SeeThrough { get; } = new();

    /// <summary>The meshes whose shadows may fall into view, seen or not.</summary>
    public DrawQueue Casters { get; } = new();

    /// <summary>The directional light, when the scene has one of its own.</summary>
    public Light? Key { get; private set; }

    /// <summary>Where the key light points, in the world.</summary>
    public Vector3 KeyDirection { get; private set; }

    /// <summary>
    /// At 0, DrawList adds no casters to the pass.
    /// </summary>
    public float ShadowStrength => Key?.ShadowStrength ?? 1;

    public ShadowFit Shadows { get; } = new();

    public List<Light> PointLights { get; } = [];

    public List<ImageEffect> Effects { get; } = [];

    internal Frustum Frustum { get; private set; }

    internal void Begin(Camera camera, DrawSystem system)
    {
        (Camera, View, Projection) = (camera, camera.View, camera.Projection);
        // Must come before the lights, since Consider tests point lights against this frustum.
        Frustum = new Frustum(View * Projection);
        foreach (var light in system.Lights)
            Consider(light);
        foreach (var effect in system.Effects)
        {
            if (effect.Owner == camera.Owner)
                Effects.Add(effect);
        }

        // With no directional light, the default direction is turned from the camera's axes into
        // the world, so it follows the camera.
        KeyDirection = Key?.Owner.Forward ?? Vector3.Transform(Light.KeyDirection, camera.Owner.Rotation);
        Shadows.Begin(camera, KeyDirection);
    }

    internal void End()
    {
        Solid.Sort();
        SeeThrough.Sort();
        Casters.Sort();
        Shadows.End(Camera);
    }

    /// <summary>
    /// Begin only adds to the lists, and sets Key only for a directional light, so without this the
    /// last picture's lights and effects would stay.
    /// </summary>
    internal void Clear()
    {
        (Camera, Key) = (null!, null);
        Solid.Clear();
        SeeThrough.Clear();
        Casters.Clear();
        PointLights.Clear();
        Effects.Clear();
    }

    private void Consider(Light light)
    {
        if (light.Kind == LightKind.Directional)
            Key = light;
        else if (PointLights.Count < MostPointLights && Frustum.Touches(Bounds.Around(light.Owner.Position, new Vector3(light.Range * 2))))
            PointLights.Add(light);
    }
}
