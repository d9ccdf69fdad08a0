/// <summary>Marks the camera of a menu that is culled. It has no behaviour.</summary>
public sealed class PoolingCamera : Component;
