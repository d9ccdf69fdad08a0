namespace Pacifolium.Platform;

/// <summary>The objects that have to be awake before anything asks the channel a question.</summary>
public static class PlatformObjects
{
    /// <summary>The name to which the phone addresses its messages.</summary>
    public const string BridgeName = "SDKManager";

    public static void Create()
    {
        new SceneObject(BridgeName).Add<SDKManager>();
        new SceneObject(nameof(CoroutineManager)).Add<CoroutineManager>();
    }
}
