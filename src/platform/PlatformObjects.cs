namespace Pacifolium.Platform;

/// <summary>The objects that have to be awake before anything asks the channel a question.</summary>
public static class PlatformObjects
{
    /// <summary>The name to which the phone addresses its messages.</summary>
    public const string BridgeName = "SDKManager";

    /// <summary>Adds them to a first scene's data.</summary>
    public static void AddTo(SceneObject scene)
    {
        scene.Child(BridgeName).Add<SDKManager>();
        scene.Child(nameof(CoroutineManager)).Add<CoroutineManager>();
    }

    /// <summary>Makes them now, for a run that skips the first scene.</summary>
    public static void Create() => Template.Of("Platform", AddTo).Instantiate().Destroy();
}
