namespace Pacifolium.Tour;

/// <summary>Finds things, and where on the screen they appear.</summary>
internal static class Sight
{
    public static SceneObject Named(string path) =>
        Scenes.FindObject(path) ?? throw new PlayStopped($"No active object is named \"{path}\".");

    public static SceneObject? OpenToy(string key) => Scenes.FindObject(key + "(Clone)");

    public static SceneObject? Tile(string key) => Scenes.FindAll<UiButton>().Find(button => button.Owner.Name == key)?.Owner;

    public static bool IsOnScreen(Vector2 point) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(point);

    public static Vector2 OfObject(SceneObject target) => TryLocate(target) ?? throw new PlayStopped($"No camera shows {target}.");

    public static Vector2 OfPoint(Vector3 world, SceneObject? on = null) =>
        Project(world, on) ?? throw new PlayStopped($"No camera shows the point {world}.");

    /// <summary>The middle of the object's own rectangle or picture, or else its position.</summary>
    public static Vector2? TryLocate(SceneObject target) =>
        target.Get<UiRect>()?.ScreenArea.Center ?? Project(target.Get<Renderer>()?.Bounds.Center ?? target.Position, target);

    private static Vector2? Project(Vector3 world, SceneObject? on)
    {
        if (on?.GetAbove<UiCanvas>() != null)
            return world.XY;
        var camera = Camera.MainIfAny;
        if (on is not null && camera?.Mask.Has(on.Layer) != true)
            camera = Scenes.FindAll<Camera>().FindLast(each => each.IsEnabled && each.Mask.Has(on.Layer));
        return camera?.WorldToScreen(world).XY;
    }
}
