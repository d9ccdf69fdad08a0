/// <summary>A pool of idle objects, by the name of their template.</summary>
public sealed class ObjectManager : Persistent<ObjectManager>
{
    public List<PrefabInitInfo> InitPrefabInfos = [];

    private readonly Dictionary<string, Queue<SceneObject>> pools = [];
    private readonly Dictionary<string, Template> prefabDic = [];

    /// <summary>The name without the marks that instantiation adds.</summary>
    public static string BareName(string name) => name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// Stocks the pool but does not register the template. Without SetPrefab, fetching by name
    /// gives null once the idle copies run out.
    /// </summary>
    public void Init(Template prefab, int count)
    {
        for (var i = 0; i < count; i++)
            Recycle(prefab.Instantiate());
    }

    public void SetPrefab(Template prefab)
    {
        // Renames the template itself, so that its key matches the bare name its copies are pooled
        // under.
        prefab.Name = BareName(prefab.Name);
        prefabDic[prefab.Name] = prefab;
    }

    public Template? GetPrefab(string objName) => prefabDic.GetValueOrDefault(BareName(objName));

    public SceneObject? Fetch(string objName) => Fetch(objName, GetPrefab(objName));

    /// <summary>
    /// Never null, as the template can make a new copy when none is idle.
    /// </summary>
    public SceneObject Fetch(Template prefab) => Fetch(BareName(prefab.Name), prefab)!;

    public void Recycle(SceneObject used)
    {
        // The name decides the pool: "Coin(Clone)" goes back under "Coin". An object renamed while
        // in use would land in another pool.
        used.Name = BareName(used.Name);
        PoolOf(used.Name).Enqueue(used);
        used.Hidden().SetParent(Owner);
    }

    protected override void WakeFirst()
    {
        foreach (var row in InitPrefabInfos)
        {
            Init(row.Prefab, row.Number);
            SetPrefab(row.Prefab);
        }
    }

    private SceneObject? Fetch(string objName, Template? prefab)
    {
        // The oldest idle copy goes first; a new one is made only when the queue is empty.
        if ((PoolOf(objName).TryDequeue(out var idle) ? idle : prefab?.Instantiate()) is not { } fetched)
            return null;
        fetched.SetParent(null);
        fetched.MoveToScene(Scenes.Active);
        (fetched.IsActive, fetched.Name) = (true, objName);
        return fetched;
    }

    /// <summary>
    /// Creates an empty queue on first use, so callers need no check for an unknown name.
    /// </summary>
    private Queue<SceneObject> PoolOf(string objName) => pools.TryGetValue(objName, out var pool) ? pool : pools[objName] = [];
}
