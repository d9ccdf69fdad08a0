namespace Pacifolium.Platform;

/// <summary>A service whose first instance survives every scene load, and whose later copies destroy their objects at once.</summary>
public abstract class Persistent<T> : Component
    where T : Persistent<T>
{
    /// <summary>Set as the scene that carries the service wakes; callers rely on that having happened.</summary>
    public static T Instance { get; private set; } = null!;

    protected sealed override void Wake()
    {
        if (Instance != null)
        {
            Owner.DestroyNow();
            return;
        }

        Instance = (T)this;
        Owner.KeepAcrossScenes();
        WakeFirst();
    }

    /// <summary>The wake of the instance that stays.</summary>
    protected virtual void WakeFirst() { }
}
