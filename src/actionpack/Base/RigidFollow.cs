namespace Pacifolium.ActionPack;

/// <summary>Keeps a camera at its first distance from the player, and in line with the player on one axis.</summary>
public abstract class RigidFollow : Component
{
    public SceneObject curPlayer = null!;

    private SceneObject playerTrans = null!;
    private Vector3 offset;

    /// <summary>The offset without its part along the shared axis.</summary>
    protected abstract Vector3 InLine(Vector3 distance);

    protected override void Wake() => (playerTrans, offset) = (curPlayer, InLine(Owner.Position - curPlayer.Position));

    protected override void LateFrame() => Owner.Position = playerTrans.Position + offset;
}
