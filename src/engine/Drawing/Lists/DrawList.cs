using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>One picture of the running scene, gathered from its renderers and overlays for a backend to draw.</summary>
public sealed partial class DrawList
{
    private readonly List<CameraPass> passes = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Vertex> vertices = [];
    private readonly Material plain = new();
    private CameraPass? pass;
    private Renderer? renderer;
    private bool isInView;
    private float depth;

    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(passes)[..cameras.Count];

    public DrawQueue Overlay { get; } = new();

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Real pixels to a logical pixel.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>In an overlay, the rectangle of the screen outside which the next quads are cut off.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The axes of the camera that is drawing, for quads that face it.</summary>
    public Vector3 Right => pass?.Camera.Owner.Right ?? Vector3.UnitX;

    public Vector3 Up => pass?.Camera.Owner.Up ?? Vector3.UnitY;

    public Vector3 Forward => pass?.Camera.Owner.Forward ?? Vector3.UnitZ;

    /// <summary>The real pixels that one unit covers at a point.</summary>
    public float PixelsPerUnit(Vector3 point)
    {
        if (pass is null)
            return PixelScale;
        var depth = MathF.Max(Vector3.Transform(point, pass.View).Z, pass.Camera.Near);
        return PixelScale * Screen.Height / (2 * pass.Camera.HalfViewAt(depth).Y);
    }

    /// <summary>Replaces the contents with the current runtime's scene, for a picture of a height in real pixels.</summary>
    public void Gather(int pixelHeight)
    {
        var system = DrawSystem.Current;
        PixelScale = (float)pixelHeight / Screen.Height;
        vertices.Clear();
        passes.ForEach(pass => pass.Clear());
        Overlay.Clear();
        system.ListCamerasInOrder(cameras);
        for (var i = 0; i < cameras.Count; i++)
        {
            if (i == passes.Count)
                passes.Add(new CameraPass());
            GatherPass(passes[i], cameras[i], system);
        }

        (pass, renderer, isInView) = (null, null, true);
        foreach (var overlay in system.Overlays)
        {
            Guard.Run(static (each, list) => each.Draw(list), overlay, this);
            CloseRun();
            Clip = null;
        }
    }

    private void GatherPass(CameraPass pass, Camera camera, DrawSystem system)
    {
        this.pass = pass;
        pass.Begin(camera, system);
        var shadowReach = pass.KeyDirection * 2 * camera.HalfViewAt(camera.ShadowDistance / 2).Y;
        foreach (var renderer in system.Renderers)
        {
            if (!camera.Mask.Has(renderer.Owner.Layer))
                continue;
            var bounds = renderer.Bounds;
            isInView = pass.Frustum.Touches(bounds);
            if (isInView || (renderer.HasShadow && pass.Frustum.Touches(bounds, shadowReach)))
            {
                depth = Vector3.Transform(bounds.Center, pass.View).Z;
                Draw(renderer);
            }
        }

        pass.End();
    }

    private void Draw(Renderer renderer)
    {
        this.renderer = renderer;
        Guard.Run(static (each, list) => each.Draw(list), renderer, this);
        CloseRun();
    }

    private void AddSeeThrough(in DrawItem item)
    {
        if (pass is null || renderer is null)
        {
            Overlay.Add(item, 0, 0, 0);
            return;
        }

        // Rounding lets things laid out in one plane keep the order that they were made in.
        var order = ((long)renderer.SortingLayer << 33) + renderer.SortingOrder;
        pass.SeeThrough.Add(item, order, -MathF.Round(depth, 4), renderer.Serial);
    }
}
