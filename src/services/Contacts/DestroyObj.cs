/// <summary>Destroys its object on request.</summary>
public sealed class DestroyObj : Component
{
    public void DestroyThis() => Owner.Destroy();
}
