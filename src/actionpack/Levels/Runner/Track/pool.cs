#pragma warning disable CS8981, IDE1006 // Scene data knows this component by its lower-case name.

/// <summary>Makes the clones of one kind of track item.</summary>
public sealed class pool : ClonePool
{
    public pool() => poolCount = 10;
}
