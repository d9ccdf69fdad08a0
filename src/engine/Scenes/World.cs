/*
 * Holds the loaded scenes and two queues of work that is put off: scene changes run in
 * FinishLoads, destructions in DestroyDoomed. Load and Unload themselves act at once; only passing
 * them through Enqueue delays them. Both finish with at least one scene in Loaded. Kept lies
 * outside that list, so a replacing Load passes it over.
 */
namespace Pacifolium.Engine;

/// <summary>The loaded scenes of a run, with the loads and destructions that wait for their place in the frame.</summary>
internal sealed class World
{
    private readonly Queue<SceneLoad> loads = [];
    private readonly Queue<Entity> doomed = [];

    public World() => Loaded = [Active];

    public List<Scene> Loaded { get; }

    public Scene Active { get; set; } = new("");

    public Scene Kept { get; } = new("Kept");

    public SceneLoad Enqueue(Action change)
    {
        var load = new SceneLoad(change);
        loads.Enqueue(load);
        return load;
    }

    public void FinishLoads()
    {
        // The count is taken first, so a change that enqueues another leaves it for the next call.
        // A load that is held back stays at the head and blocks those behind it.
        for (var left = loads.Count; left > 0 && loads.Peek().TryFinish(); left--)
            loads.Dequeue();
    }

    public void Load(string name, bool additive)
    {
        // Looked up before anything is destroyed, so a lookup that throws leaves the old scenes
        // standing.
        var template = Runtime.Current.Content.Scene(name);
        var scene = new Scene(name);
        if (!additive)
        {
            foreach (var old in Loaded)
                old.DestroyObjects();
            Loaded.Clear();
            Active = scene;
            Resources.ReleaseUnused();
        }

        Loaded.Add(scene);
        var holder = template.Construct();
        holder.MoveToScene(scene);
        SceneObject.FinishConstruction(holder.Dissolve());
    }

    public void Unload(Scene scene)
    {
        scene.DestroyObjects();
        Loaded.Remove(scene);
        if (Loaded.Count == 0)
            Loaded.Add(new(""));
        if (Active == scene)
            Active = Loaded[0];
    }

    public void Doom(Entity entity) => doomed.Enqueue(entity);

    public void DestroyDoomed()
    {
        // Also takes entities that are doomed while others are being destroyed.
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    public void DestroyEverything()
    {
        foreach (var scene in Loaded.Append(Kept).ToArray())
            scene.DestroyObjects();
    }
}
