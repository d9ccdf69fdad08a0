namespace Pacifolium.ActionPack;

/// <summary>Hands out clones of a template, and keeps a few that are handed back.</summary>
public abstract class ClonePool : Component
{
    public SceneObject goPrefabs = null!;
    public List<SceneObject> listpool = [];
    public int poolCount;

    public SceneObject pop()
    {
        if (listpool.Count == 0)
            return goPrefabs.Copy();
        var first = listpool[0];
        listpool.RemoveAt(0);
        return first;
    }

    public void push(SceneObject go)
    {
        if (listpool.Count >= poolCount)
        {
            go.Destroy();
            return;
        }

        go.Position = goPrefabs.Position;
        listpool.Add(go);
    }

    public void removeList() => listpool.Clear();
}
