using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Pacifolium.Engine;

/// <summary>Something that lives in a scene. Once destroyed it equals null under <c>==</c> (but not under <c>?.</c> or <c>is</c>).</summary>
public abstract class Entity
{
    public bool IsAlive { get; private protected set; } = true;

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(Living(a) ? a : null, Living(b) ? b : null);

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    /// <summary>Destroys this at the end of the frame, or of the frame in which that many seconds have passed.</summary>
    public void Destroy(float seconds = 0)
    {
        if (seconds > 0)
            After(seconds, () => Destroy());
        else
            Runtime.Current.World.Doom(this);
    }

    public abstract void DestroyNow();

    /// <summary>Calls <paramref name="action"/> later, unless this has been destroyed by then.</summary>
    public void After(float seconds, Action action, bool realTime = false) =>
        Runtime.System<DelayedCalls>().Add(this, action, seconds, 0, realTime);

    public void Every(float firstAfter, float period, Action action) =>
        Runtime.System<DelayedCalls>().Add(this, action, firstAfter, period, real: false);

    /// <summary>Cancels the delayed calls of that method, or all of them.</summary>
    public void CancelDelayed(Action? action = null) => Runtime.System<DelayedCalls>().Cancel(this, action);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    private static bool Living([NotNullWhen(true)] Entity? entity) => entity is { IsAlive: true };
}
