using Jitter2.Dynamics;

namespace Pacifolium.Engine;

/// <summary>Two colliders that touch or overlap.</summary>
internal sealed class Pair
{
    public Collider3D A { get; set; } = null!;

    public Collider3D B { get; set; } = null!;

    public bool IsTrigger { get; set; }

    public bool IsNew { get; set; }

    /// <summary>Found again in the current step.</summary>
    public bool IsSeen { get; set; }

    /// <summary>The last split in which the solver kept the two apart.</summary>
    public long SolvedIn { get; set; }

    /// <summary>The twin that holds the solver's memory of this contact.</summary>
    public RigidBody? Holder { get; set; }

    /// <summary>As <see cref="A"/> sees it.</summary>
    public Contact3D Contact { get; set; }

    public bool IsInPlay => A.IsRunning && B.IsRunning;

    /// <summary>Nobody looks for contacts between sleeping bodies, so theirs stand.</summary>
    public bool IsAsleep =>
        !IsTrigger && A.IsSolid && B.IsSolid && (A.State.IsDynamic || B.State.IsDynamic)
            && !A.State.IsSimulated && !B.State.IsSimulated;
}
