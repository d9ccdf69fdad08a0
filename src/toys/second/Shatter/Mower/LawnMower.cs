namespace KVB;

/// <summary>Cuts the blades of grass that its trigger meets.</summary>
public sealed class LawnMower : Component
{
    protected override void TriggerEntered(Collider3D other)
    {
        if (other.Owner.Parent?.Tag == SceneTags.Hammer)
            LawnMowerManager.instance.ExplodeObject(other.Owner);
    }
}
