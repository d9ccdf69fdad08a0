namespace Pacifolium.Engine;

/// <summary>Knows what there is to draw in a run, and what is in view, with or without a window.</summary>
public sealed class DrawSystem : RuntimeSystem
{
    private readonly List<IVisibilityListener> toTell = [];

    public static DrawSystem Current => Runtime.System<DrawSystem>();

    /// <summary>Drawn over every camera, the last on top.</summary>
    public List<IOverlay> Overlays { get; } = [];

    /// <summary>
    /// Set by whoever draws the pictures: promises the next picture that it draws. Drawing and reading one back at once
    /// would hold up the frame that asks for it.
    /// </summary>
    public Func<Task<Texture>>? Photographer { get; set; }

    internal List<Renderer> Renderers { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal List<ImageEffect> Effects { get; } = [];

    internal Camera? MainCamera => Cameras.FindLast(static camera => camera.IsMain);

    /// <summary>The next picture of the screen; none when nothing draws it.</summary>
    public static Task<Texture>? CaptureScreen() => Current.Photographer?.Invoke();

    internal void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.Slot = renderer.Slot] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
        renderer.WasVisible = false;
    }

    internal bool Sees(Renderer renderer)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Mask.Has(renderer.Owner.Layer) && new Frustum(camera.View * camera.Projection).Touches(renderer.Bounds))
                return true;
        }

        return false;
    }

    /// <summary>Lists the cameras that show: one that wipes the screen hides all before it.</summary>
    internal void ListCamerasInOrder(List<Camera> ordered)
    {
        ordered.Clear();
        foreach (var camera in Cameras)
        {
            var place = ordered.Count;
            while (place > 0 && ordered[place - 1].Order > camera.Order)
                place--;
            ordered.Insert(place, camera);
        }

        ordered.RemoveRange(0, Math.Max(0, ordered.FindLastIndex(static camera => camera.Clear == ClearMode.Background)));
    }

    protected internal override void Settle()
    {
        foreach (var renderer in Renderers)
        {
            if (renderer.Owner.Get<IVisibilityListener>() is { } listener)
            {
                var isVisible = Sees(renderer);
                if (renderer.WasVisible && !isVisible)
                    toTell.Add(listener);
                renderer.WasVisible = isVisible;
            }
        }

        toTell.ForEach(static listener => Guard.Run(static each => each.BecameInvisible(), listener));
        toTell.Clear();
    }
}
