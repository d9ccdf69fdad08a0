namespace Pacifolium.SecondToys;

/// <summary>The part by which a toy is taken hold of: the music box's crank, the skimming stone.</summary>
public static class Handles
{
    public const string Tag = "Player";
    public const int Layer = 28;
    private const float Reach = 30;

    public static SceneObject AsHandle(this SceneObject part) => part.Tagged(Tag).OnLayer(Layer);

    public static bool IsUnderPointer(Camera camera) =>
        Physics3D.Cast(camera.ScreenRay(Input.Pointer), out var hit, Reach, LayerMask.Of(Layer)) && hit.Object.Tag == Tag;
}
