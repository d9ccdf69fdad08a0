namespace Pacifolium.Engine;

/// <summary>Loads scenes by name and finds things in the loaded ones.</summary>
public static class Scenes
{
    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active
    {
        get => World.Active;
        set => World.Active = value;
    }

    /// <summary>The roots of every loaded scene, and those kept across scenes.</summary>
    public static IEnumerable<SceneObject> Roots => World.Loaded.Append(World.Kept).SelectMany(scene => scene.Roots);

    private static World World => Runtime.Current.World;

    /// <summary>Replaces every loaded scene or, when <paramref name="additive"/>, loads beside them.</summary>
    public static SceneLoad Load(string name, bool additive = false) => World.Enqueue(() => World.Load(name, additive));

    /// <summary>Like <see cref="Load"/> but at once: for the first scene of a run.</summary>
    public static void LoadNow(string name) => World.Load(name, additive: false);

    public static SceneLoad Unload(Scene scene) => World.Enqueue(() => World.Unload(scene));

    public static void UnloadNow(Scene scene) => World.Unload(scene);

    public static Scene? Named(string name) => World.Loaded.Find(scene => scene.Name == name);

    public static T? Find<T>()
        where T : class => Roots.Where(root => root.IsActive).Select(root => root.GetBelow<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every such component on an active object.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllBelow<T>())];

    /// <summary>The first active object of that name; a path goes on from there.</summary>
    public static SceneObject? FindObject(string path)
    {
        var names = path.Split('/', 2);
        return ActiveObjects().Where(each => each.Name == names[0])
            .Select(each => names.Length == 1 ? each : each.Find(names[1])).FirstOrDefault(found => found is not null);
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.SelectMany(root => root.SelfAndDescendants()).Where(each => each.IsActiveInScene);
}
