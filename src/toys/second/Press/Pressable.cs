namespace Pacifolium.SecondToys;

/// <summary>Finds the part of a model that a finger can press.</summary>
public static class Pressable
{
    /// <summary>A collider with any other tag only stops the ray.</summary>
    public const string Tag = "Untagged";

    public static SceneObject? At(Camera camera, Vector2 finger) =>
        Physics3D.Cast(camera.ScreenRay(finger), out var hit) && hit.Object.Tag == Tag ? hit.Object : null;

    /// <summary>The first child of a holder, which is the model that it holds.</summary>
    public static SceneObject? HeldBy(SceneObject? holder) => holder is { Children: [var model, ..] } ? model : null;
}
