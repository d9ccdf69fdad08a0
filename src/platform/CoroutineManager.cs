using Pacifolium.Platform;

/// <summary>The host on which static code runs its routines, so that they outlive the scene.</summary>
public sealed class CoroutineManager : Persistent<CoroutineManager>;
