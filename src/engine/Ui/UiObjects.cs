namespace Pacifolium.Engine;

/// <summary>The way from a scene object to its place in the UI.</summary>
public static class UiObjects
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle. One of 100 x 100 is added if it has none.</summary>
        public UiRect Rect => target.Get<UiRect>() ?? AddRect(target);
    }

    private static UiRect AddRect(SceneObject target)
    {
        var rect = target.Add<UiRect>();
        rect.Follow();
        return rect;
    }
}
