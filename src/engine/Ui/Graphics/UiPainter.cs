/*
 * Draws an object and then its children, depth first, so later graphics land on top. The painter
 * is passed by value, so what a node's components add to the tint, clip and squeeze reaches its
 * descendants but not its siblings. Take must see all of a node's components before its graphic is
 * drawn.
 */
namespace Pacifolium.Engine;

/// <summary>Walks a canvas in drawing order, handing down fades, clips and the look of pressed controls.</summary>
internal struct UiPainter
{
    private Color tint;
    private Rect? clip;
    private Matrix3x2 squeeze;

    public static void Paint(UiCanvas canvas, DrawList list)
    {
        var painter = new UiPainter { tint = Color.White, squeeze = Matrix3x2.Identity };
        // Groups above the canvas still fade it, though the walk starts below them.
        for (var above = canvas.Owner.Parent; above is not null; above = above.Parent)
            painter.tint.A *= above.Get<UiGroup>() is { IsEnabled: true } group ? group.Alpha : 1;
        Paint(canvas.Owner, list, painter);
    }

    private static void Paint(SceneObject node, DrawList list, UiPainter painter)
    {
        for (var i = 0; i < node.Components.Count; i++)
            painter.Take(node.Components[i]);
        if (painter.tint.A <= 0 || painter.clip is { IsEmpty: true })
            return;
        if (node.Get<UiGraphic>() is { IsEnabled: true } graphic)
            painter.Draw(graphic, list);
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child with its own canvas is left out of this walk, along with its descendants.
            if (node.Children[i] is { IsActive: true } child && child.Get<UiCanvas>() is null)
                Paint(child, list, painter);
        }
    }

    private void Take(Component component)
    {
        switch (component)
        {
            case UiGroup { IsEnabled: true } group:
                tint.A *= Maths.Clamp01(group.Alpha);
                break;
            case UiClip { IsEnabled: true, Rect.ScreenArea: var area }:
                clip = clip?.Intersect(area) ?? area;
                break;
            case UiControl { IsEnabled: true } control:
                tint *= control.DrawnTint;
                // The new scale goes on the left to act first, since its centre is measured before
                // any outer control's squeeze.
                squeeze = Matrix3x2.CreateScale(control.DrawnScale, control.Rect.ScreenArea.Center) * squeeze;
                break;
        }
    }

    private readonly void Draw(UiGraphic graphic, DrawList list)
    {
        var pose = graphic.Rect.ToScreen * squeeze;
        if (graphic.Color.A <= 0 || !Flat.Bounds(graphic.DrawnArea, pose).Overlaps(clip ?? new(0, 0, Screen.Width, Screen.Height)))
            return;
        // Assigned even when null, so that an earlier graphic's clip does not linger.
        list.Clip = clip;
        graphic.Draw(list, new Matrix4x4(pose), tint);
    }
}
