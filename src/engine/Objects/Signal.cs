namespace Pacifolium.Engine;

/// <summary>
/// An event whose listeners are called in the order added. Scene data binds a component's method, with an optional
/// fixed argument, and not a closure: a copy of the object can then point the listener at its own component.
/// </summary>
public abstract class SignalBase
{
    // Replaced on every change, so that listeners may come and go while the signal is raised.
    private protected Listener[] listeners = [];

    public int Count => listeners.Length;

    public void Add(Action listener) => listeners = [.. listeners, new(listener, null, null)];

    /// <summary>Binds a method that always gets the same argument.</summary>
    public void Add<TFixed>(Action<TFixed> listener, TFixed argument) =>
        listeners = [.. listeners, new(listener, argument, static (method, value) => ((Action<TFixed>)method)((TFixed)value!))];

    public void Remove(Action listener) => RemoveAll(listener);

    public void Clear() => listeners = [];

    /// <summary>Listeners of destroyed components go too, so that a long-lived signal does not keep old scenes in memory.</summary>
    private protected void RemoveAll(Delegate method) =>
        listeners = Array.FindAll(listeners, each => !each.Method.Equals(method) && each.Method.Target is not Entity { IsAlive: false });

    private protected sealed record Listener(Delegate Method, object? Argument, Action<Delegate, object?>? CallWithArgument)
    {
        /// <summary>Calls a listener that does not take the signal's values, or skips one whose component is gone.</summary>
        public bool TryCallPlain()
        {
            if (Method.Target is Entity { IsAlive: false })
                return true;
            if (CallWithArgument != null)
                CallWithArgument(Method, Argument);
            else if (Method is Action plain)
                plain();
            else
                return false;
            return true;
        }
    }
}

public class Signal : SignalBase
{
    public void Raise()
    {
        foreach (var listener in listeners)
            listener.TryCallPlain();
    }
}

public class Signal<T> : SignalBase
{
    public void Add(Action<T> listener) => listeners = [.. listeners, new(listener, null, null)];

    public void Remove(Action<T> listener) => RemoveAll(listener);

    public void Raise(T value)
    {
        foreach (var listener in listeners)
        {
            if (!listener.TryCallPlain())
                ((Action<T>)listener.Method)(value);
        }
    }
}

public class Signal<T1, T2> : SignalBase
{
    public void Add(Action<T1, T2> listener) => listeners = [.. listeners, new(listener, null, null)];

    public void Remove(Action<T1, T2> listener) => RemoveAll(listener);

    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in listeners)
        {
            if (!listener.TryCallPlain())
                ((Action<T1, T2>)listener.Method)(first, second);
        }
    }
}
