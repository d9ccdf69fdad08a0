namespace Pacifolium.Engine;

/// <summary>
/// A rectangle held to its parent's by anchors. The object's own position is the pivot, so moving the object and
/// setting <see cref="AnchoredPosition"/> are two ways of doing one thing.
/// </summary>
public sealed class UiRect : Component
{
    // The anchors' point in the parent, as last added to the object's local position.
    [Copied]
    private Vector2 origin;

    [Copied]
    private Rect area = new(-50, -50, 100, 100);

    private Vector2? layoutPosition;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>Layout groups leave this rectangle where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY - origin;
        set => Owner.LocalPosition = new(origin + value, Owner.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => area.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The lower left corner, from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner, from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => area;

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenArea => Flat.Bounds(area, ToScreen);

    internal Matrix3x2 ToScreen => Flat.Of(Owner.WorldMatrix);

    private Rect ParentArea => Owner.Parent?.GetAbove<UiRect>()?.area ?? Rect.Around(Vector2.Zero, Screen.Size);

    private Vector2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>A screen point in the object's own space; not a number while the object is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    public bool Contains(Vector2 screenPoint) => area.Contains(ScreenToLocal(screenPoint));

    /// <summary>Moves the lower left corner there, unless it was last sent to the same place: a tween may then move it freely.</summary>
    internal void PlaceByLayout(Vector2 corner)
    {
        var target = corner - area.Min - origin;
        if (layoutPosition != target)
            (layoutPosition, AnchoredPosition) = (target, target);
    }

    internal override void ParentChanged(bool keptWorldPose)
    {
        layoutPosition = null;
        Follow(move: !keptWorldPose);
    }

    /// <summary>Catches up with the parent's rectangle and passes any change on.</summary>
    internal void Follow(bool move = true)
    {
        var parent = ParentArea;
        var newOrigin = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (move)
            Owner.LocalPosition += new Vector3(newOrigin - origin, 0);
        origin = newOrigin;

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var newArea = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (newArea == area)
            return;
        area = newArea;
        PassOn(Owner);
    }

    protected override void Wake() => Follow();

    private static void PassOn(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<UiRect>() is { } rect)
                rect.Follow();
            else
                PassOn(parent.Children[i]);
        }
    }

    private void Change(ref Vector2 slot, Vector2 value)
    {
        if (slot == value)
            return;
        slot = value;
        if (Owner is not null)
            Follow();
    }
}
