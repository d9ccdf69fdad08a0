namespace Pacifolium.ActionPack;

/// <summary>The scripted moves of the pack's cameras.</summary>
public static class CameraMoves
{
    /// <summary>Moves and turns to a local pose at once. More can be joined to it, or follow it.</summary>
    public static Sequence Glide(this SceneObject camera, Vector3 place, Vector3 angles, float seconds) =>
        camera.Sequence().Next(camera.TweenLocalPosition(place, seconds)).With(camera.TweenLocalRotation(angles, seconds));
}
