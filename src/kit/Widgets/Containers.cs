namespace Pacifolium.Kit;

/// <summary>Canvases, boxes, layouts and scrollers. The parent is an object or any of its components.</summary>
public static class Containers
{
    extension(Entity parent)
    {
        public SceneObject Canvas(int order = 0, string name = "Canvas")
        {
            var canvas = UiPlacing.ObjectOf(parent).Child(name).Add(new UiCanvas { SortOrder = order });
            canvas.CoverScreen();
            return canvas.Owner;
        }

        /// <summary>An empty rectangle of 100 x 100 in the parent's middle.</summary>
        public SceneObject Node(string name) => UiPlacing.ObjectOf(parent).Child(name).Rect.Owner;

        /// <summary>Lines up what is added to it from left to right, and is as large as that until it is given a size.</summary>
        public UiStack Row(string name, float spacing = 24) => parent.Node(name).Stacked(vertical: false, spacing);

        public UiStack Column(string name, float spacing = 24) => parent.Node(name).Stacked(vertical: true, spacing);

        public UiGrid Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = 24) =>
            parent.Node(name).Add(NewGrid(columns, new(cellWidth, cellHeight), spacing, default, fitsWidth: true));

        /// <summary>A vertical scroll view over the parent. Its content is as wide as it is, and needs a height or a layout.</summary>
        public UiScrollView Scroller(string name, string contentName = "Content")
        {
            var view = parent.Node(name).Fill();
            return view.Add(new UiScrollView { Content = view.Node(contentName).Band(Anchor.Top, 0).Rect });
        }

        /// <summary>A horizontal scroll view over the parent, whose content holds that many pages of the view's size.</summary>
        public UiScrollView Pager(string name, params ReadOnlySpan<string> pages)
        {
            var view = parent.Node(name).Fill();
            var content = view.Node("Content").Fill().Pivoted(Anchor.Left).Rect;
            content.AnchorMax = new(pages.Length, 1);
            for (var i = 0; i < pages.Length; i++)
            {
                var page = content.Node(pages[i]).Fill().Rect;
                (page.AnchorMin, page.AnchorMax) = (new((float)i / pages.Length, 0), new((i + 1f) / pages.Length, 1));
            }

            return view.Add(new UiScrollView { Content = content, Horizontal = true, Vertical = false, WheelStep = view.Rect.Width });
        }

        /// <summary>Makes this very object, such as a card, line up its children and take their size.</summary>
        public UiStack Stacked(bool vertical, float spacing = 24, Insets padding = default) => UiPlacing.ObjectOf(parent).Add(
            new UiStack { IsVertical = vertical, Spacing = spacing, Padding = padding, FitsWidth = true, FitsHeight = true });
    }

    extension(UiScrollView view)
    {
        /// <summary>Makes the content a column that grows with what is added to it.</summary>
        public UiStack AsColumn(float spacing = 24, Insets padding = default) =>
            view.Content.Owner.Add(new UiStack { IsVertical = true, Spacing = spacing, Padding = padding, FitsHeight = true });

        /// <summary>Makes the content a grid that grows with what is added to it.</summary>
        public UiGrid AsGrid(int columns, float cellWidth, float cellHeight, float spacing = 24, Insets padding = default) =>
            view.Content.Owner.Add(NewGrid(columns, new(cellWidth, cellHeight), spacing, padding, fitsWidth: false));
    }

    private static UiGrid NewGrid(int columns, Vector2 cell, float spacing, Insets padding, bool fitsWidth) => new()
    {
        Columns = columns,
        CellSize = cell,
        Spacing = new(spacing),
        Padding = padding,
        FitsWidth = fitsWidth,
        FitsHeight = true,
    };
}
