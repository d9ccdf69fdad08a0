/// <summary>A component of which a scene holds one, found there or else made on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>
    /// A static field of a generic class exists once for each T, so each singleton type has its own
    /// lock and its own instance.
    /// </summary>
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                // The lookup and the creation both happen under the lock, so two callers that race
                // for the first use get the same instance.
                if (_instance == null)
                    _instance = Find() ?? Create();
                return _instance;
            }
        }
    }

    private static T? Find()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        // With duplicates, the error is logged but the first one found still serves; with none,
        // null sends Instance on to Create.
        return found.FirstOrDefault();
    }

    private static T Create()
    {
        var created = new SceneObject().Add<T>();
        created.Owner.Name = $"(singleton) {typeof(T).FullName}";
        created.Owner.KeepAcrossScenes();
        Log.Info($"[Singleton] An instance of {typeof(T).FullName} is needed in the scene, so '{created.Owner}' "
            + "was created to survive scene loads.");
        return created;
    }
}
