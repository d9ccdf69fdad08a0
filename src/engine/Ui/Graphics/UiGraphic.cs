namespace Pacifolium.Engine;

/// <summary>Something drawn in a rectangle of a canvas, over its parent and its earlier siblings.</summary>
public abstract class UiGraphic : UiComponent, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether presses stop here, and count as being on UI.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How far outside the rectangle a press still counts.</summary>
    public float Reach { get; set; }

    /// <summary>All that it may draw on, in the object's own space.</summary>
    protected internal virtual Rect DrawnArea => Rect.Area;

    public virtual bool Covers(Vector2 screenPoint) => ((Insets)Reach).Grow(Rect.Area).Contains(Rect.ScreenToLocal(screenPoint));

    /// <summary><paramref name="pose"/> leads from the object's space to the screen; <paramref name="tint"/> comes from above.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix4x4 pose, Color tint);
}
