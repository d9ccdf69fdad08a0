/// <summary>One stone of the stack, which takes its shape as it comes into play.</summary>
public sealed class Pietra : Component
{
    public Body3D myRigid = null!;
    public int tipoPietra;
    public SassiZen controllerSassi = null!;
    public MeshRenderer meshFilter = null!;
    public MeshCollider3D meshCollider = null!;

    public void CreaSasso(int type, SassiZen creator)
    {
        (tipoPietra, controllerSassi) = (type, creator);
        (meshCollider.Mesh, meshFilter.Mesh) = (creator.colliderSassi[type], creator.meshSassi[type]);
    }
}
