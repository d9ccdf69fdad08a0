namespace Orvel;

/// <summary>Keeps spent objects by name, to be used again.</summary>
public sealed class ObjectPool
{
    public const string Folder = "YALT/Prefabs/";

    private static ObjectPool? instance;
    private Dictionary<string, List<SceneObject>> pool = [];
    private Dictionary<string, Template> prefabs = [];

    public static ObjectPool GetInstance() => instance ??= new();

    /// <summary>A spent object, which keeps its parent, or else a new one under <paramref name="t_parent"/>.</summary>
    public SceneObject GetObj(string objName, SceneObject t_parent)
    {
        if (pool.TryGetValue(objName, out var spent) && spent is [var first, ..])
        {
            first.IsActive = true;
            spent.RemoveAt(0);
            return first;
        }

        if (!prefabs.TryGetValue(objName, out var template))
            prefabs[objName] = template = Resources.Require<Template>(Folder + objName);
        var made = template.Instantiate(t_parent);
        made.Name = objName;
        return made;
    }

    public void RecycleObj(SceneObject obj)
    {
        obj.IsActive = false;
        if (!pool.TryGetValue(obj.Name, out var spent))
            pool[obj.Name] = spent = [];
        spent.Add(obj);
    }

    /// <summary>Forgets everything, and destroys nothing.</summary>
    public void ResetObj() => (pool, prefabs) = ([], []);
}
