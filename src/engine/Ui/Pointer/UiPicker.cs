/*
 * Tries the last drawn canvas first and, inside each, searches children before their parent and
 * later siblings before earlier ones, so the first hit is the topmost.
 */
namespace Pacifolium.Engine;

/// <summary>Finds the topmost graphic at a screen point by walking the canvases against their drawing order.</summary>
internal static class UiPicker
{
    public static SceneObject? Pick(Vector2 point)
    {
        var canvases = Runtime.System<UiSystem>().Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Pick(canvases[i].Owner, point) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? Pick(SceneObject node, Vector2 point)
    {
        // Returning here shuts out the whole branch, not only this object.
        if (node.Get<UiGroup>() is { IsEnabled: true, BlocksPointer: false })
            return null;
        if (node.Get<UiClip>() is { IsEnabled: true } clip && !clip.Rect.ScreenArea.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A nested canvas is skipped because it has its own turn in the list of canvases.
            if (child.IsActive && child.Get<UiCanvas>() is null && Pick(child, point) is { } hit)
                return hit;
        }

        var isHit = node.Get<UiGraphic>() is { IsEnabled: true, BlocksPointer: true } graphic && graphic.Covers(point);
        // An enabled scroll view counts as hit even where no graphic lies, so gaps between its
        // items still take drags and the wheel.
        return isHit || node.Get<UiScrollView>() is { IsEnabled: true } ? node : null;
    }
}
