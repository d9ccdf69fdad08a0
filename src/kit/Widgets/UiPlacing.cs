namespace Pacifolium.Kit;

/// <summary>Chainable placing of UI. Each works on an object or on any of its components, and returns what it was given.</summary>
public static class UiPlacing
{
    extension<T>(T widget)
        where T : Entity
    {
        /// <summary>Puts the pivot, at first the middle, at an offset from a point of the parent.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = ObjectOf(widget).Rect;
            var size = rect.Size;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (anchor, anchor, size, new(x, y));
            return widget;
        }

        /// <summary>Pins it at an offset from the parent's middle.</summary>
        public T Pin(float x, float y) => widget.Pin(Anchor.Center, x, y);

        /// <summary>Pins its own corner or edge to the same one of the parent, so that it grows away from there.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0) => widget.Pivoted(anchor).Pin(anchor, x, y);

        public T Pivoted(Vector2 pivot)
        {
            ObjectOf(widget).Rect.Pivot = pivot;
            return widget;
        }

        /// <summary>Fixes the size. A label then wraps and shrinks to stay inside it.</summary>
        public T Sized(float width, float height)
        {
            StopFitting(ObjectOf(widget)).Size = new(width, height);
            return widget;
        }

        /// <summary>Stretches it over the parent, less a margin.</summary>
        public T Fill(Insets margin = default)
        {
            var rect = StopFitting(ObjectOf(widget));
            (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            rect.SetOffsets(margin.Min, -margin.Max);
            return widget;
        }

        /// <summary>Stretches it across the parent's width, docked at <see cref="Anchor.Top"/>, the centre or the bottom.</summary>
        public T Band(Vector2 anchor, float height, float y = 0, float sideMargin = 0)
        {
            var rect = StopFitting(ObjectOf(widget));
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor with { X = 0 }, anchor with { X = 1 }, anchor);
            (rect.SizeDelta, rect.AnchoredPosition) = (new(-2 * sideMargin, height), new(0, y));
            return widget;
        }

        /// <summary>Starts inactive.</summary>
        public T Inactive()
        {
            ObjectOf(widget).IsActive = false;
            return widget;
        }

        /// <summary>Lets presses through it and all below it.</summary>
        public T Untouchable()
        {
            widget.Group().BlocksPointer = false;
            return widget;
        }

        /// <summary>The object's group, added if it has none.</summary>
        public UiGroup Group() => ObjectOf(widget).Get<UiGroup>() ?? ObjectOf(widget).Add<UiGroup>();
    }

    internal static SceneObject ObjectOf(Entity widget) => widget as SceneObject ?? ((Component)widget).Owner;

    private static UiRect StopFitting(SceneObject target)
    {
        if (target.Get<UiLayout>() is { } layout)
            (layout.FitsWidth, layout.FitsHeight) = (false, false);
        if (target.Get<UiText>() is { } text)
        {
            (text.Wraps, text.ShrinksToFit) = (true, true);
            target.Get<UiTextFit>()?.DestroyNow();
        }

        return target.Rect;
    }
}
