using System.Runtime.InteropServices;

namespace Pacifolium.Engine;

/// <summary>One picture of the running scene, gathered from its renderers and overlays for a backend to draw.</summary>
public sealed partial class DrawList
{
    private readonly List<CameraPass> _passes = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<Vertex> _vertices = [];
    private readonly Material _plain = new();
    private CameraPass? _pass;
    private Renderer? _renderer;
    private bool _isInView;
    private float _depth;

    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(_passes)[.._cameras.Count];

    public DrawQueue Overlay { get; } = new();

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Real pixels to a logical pixel.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>In an overlay, the rectangle of the screen outside which the next quads are cut off.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The axes of the camera that is drawing, for quads that face it.</summary>
    public Vector3 Right => _pass?.Camera.Owner.Right ?? Vector3.UnitX;

    public Vector3 Up => _pass?.Camera.Owner.Up ?? Vector3.UnitY;

    public Vector3 Forward => _pass?.Camera.Owner.Forward ?? Vector3.UnitZ;

    /// <summary>The real pixels that one unit covers at a point.</summary>
    public float PixelsPerUnit(Vector3 point)
    {
        if (_pass is null)
        {
            return PixelScale;
        }

        var depth = MathF.Max(Vector3.Transform(point, _pass.View).Z, _pass.Camera.Near);
        return PixelScale * Screen.Height / (2 * _pass.Camera.HalfViewAt(depth).Y);
    }

    /// <summary>Replaces the contents with the current runtime's scene, for a picture of a height in real pixels.</summary>
    public void Gather(int pixelHeight)
    {
        var system = DrawSystem.Current;
        PixelScale = (float)pixelHeight / Screen.Height;
        _vertices.Clear();
        _passes.ForEach(pass => pass.Clear());
        Overlay.Clear();
        system.ListCamerasInOrder(_cameras);
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (i == _passes.Count)
            {
                _passes.Add(new CameraPass());
            }

            GatherPass(_passes[i], _cameras[i], system);
        }

        (_pass, _renderer, _isInView) = (null, null, true);
        foreach (var overlay in system.Overlays)
        {
            Guard.Run(static (each, list) => each.Draw(list), overlay, this);
            CloseRun();
            Clip = null;
        }
    }

    private void GatherPass(CameraPass pass, Camera camera, DrawSystem system)
    {
        _pass = pass;
        pass.Begin(camera, system);
        var shadowReach = pass.KeyDirection * 2 * camera.HalfViewAt(camera.ShadowDistance / 2).Y;
        foreach (var renderer in system.Renderers)
        {
            if (!camera.Mask.Has(renderer.Owner.Layer))
            {
                continue;
            }

            var bounds = renderer.Bounds;
            _isInView = pass.Frustum.Touches(bounds);
            if (_isInView || (renderer.HasShadow && pass.Frustum.Touches(bounds, shadowReach)))
            {
                _depth = Vector3.Transform(bounds.Center, pass.View).Z;
                Draw(renderer);
            }
        }

        pass.End();
    }

    private void Draw(Renderer renderer)
    {
        _renderer = renderer;
        Guard.Run(static (each, list) => each.Draw(list), renderer, this);
        CloseRun();
    }

    private void AddSeeThrough(in DrawItem item)
    {
        if (_pass is null || _renderer is null)
        {
            Overlay.Add(item, 0, 0, 0);
            return;
        }

        // Rounding lets things laid out in one plane keep the order that they were made in.
        var order = ((long)_renderer.SortingLayer << 33) + _renderer.SortingOrder;
        _pass.SeeThrough.Add(item, order, -MathF.Round(_depth, 4), _renderer.Serial);
    }
}
