/*
 * Removes a listener from a signal and adds it again, for signals of zero, one or two values.
 */
namespace Pacifolium.MatchGame;

/// <summary>Binds a listener exactly once, however often the set-up runs.</summary>
internal static class SignalBinding
{
    public static void Rebind(this Signal signal, Action listener)
    {
        // Removal has to come first; the other way round it would take out the listener just
        // added.
        signal.Remove(listener);
        signal.Add(listener);
    }

    public static void Rebind<T>(this Signal<T> signal, Action<T> listener)
    {
        signal.Remove(listener);
        signal.Add(listener);
    }

    public static void Rebind<T1, T2>(this Signal<T1, T2> signal, Action<T1, T2> listener)
    {
        signal.Remove(listener);
        signal.Add(listener);
    }
}
