using System.Reflection;

/// <summary>Traces calls by name: once a window at most, and never again for a name that is called too often.</summary>
public sealed class MyLogUtils : Component
{
    private const float WindowSeconds = 4;
    private const int TooManyCalls = 3;

    public static bool need_log = true;

    private static readonly Dictionary<string, int> method_call_count_dict = [];
    private static readonly List<string> method_list = [];
    private static readonly HashSet<string> method_blacklist = [];
    private static MyLogUtils? host;

    public static void log_stack(string name)
    {
        if (!need_log || method_blacklist.Contains(name))
            return;
        method_call_count_dict[name] = method_call_count_dict.GetValueOrDefault(name) + 1;
        if (method_call_count_dict[name] == TooManyCalls)
        {
            method_blacklist.Add(name);
            method_call_count_dict.Remove(name);
        }

        if (host == null)
        {
            host = new SceneObject(nameof(MyLogUtils)).Add<MyLogUtils>();
            host.Owner.KeepAcrossScenes();
        }

        if (method_list.Contains(name))
            return;
        method_list.Add(name);
        host.invoke_method(nameof(remove_method));
        Log.Error($"调用了... {name}");
    }

    /// <summary>Closes the oldest open window.</summary>
    public void remove_method()
    {
        if (method_list.Count == 0)
            return;
        method_call_count_dict.Remove(method_list[0]);
        method_list.RemoveAt(0);
    }

    /// <summary>Runs one of this class's own methods when a window's time is up.</summary>
    public void invoke_method(string name)
    {
        var method = typeof(MyLogUtils).GetMethod(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly, [])
            ?? throw new MissingMethodException(nameof(MyLogUtils), name);
        After(WindowSeconds, method.CreateDelegate<Action>(this));
    }
}
