namespace Pacifolium.Engine;

// Parents, children and the scene that an object belongs to.
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private Scene? sceneOfRoot;

    public SceneObject? Parent { get; private set; }

    /// <summary>Index it rather than enumerate it in code that runs every frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    public Scene Scene => Root.sceneOfRoot!;

    /// <summary>The place among its siblings, which is also the order in which UI is drawn.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? sceneOfRoot!.RootList;

    /// <summary>Makes a new, empty child.</summary>
    public SceneObject Child(string name) => new(name, this);

    /// <summary>The descendant at a path of names such as "Canvas/Text", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that has to be there.</summary>
    public SceneObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"{this} has no \"{path}\".");

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(parent, Parent) || isDying)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot go below itself.");

        var (position, rotation, scale, scene) = (Position, Rotation, WorldScale, Scene);
        Detach();
        Parent = parent;
        if (parent is null)
            JoinScene(scene);
        else
            parent.children.Add(this);

        Moved();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        foreach (var component in components)
            component.ParentChanged(keepWorldPose);
        RefreshActivity();
        NotifyReparented();
        if (parent is { IsAlive: false })
            DestroyNow();
    }

    /// <summary>Makes this a root that no scene load destroys.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        MoveToScene(Runtime.Current.World.Kept);
    }

    /// <summary>For a root.</summary>
    public void MoveToScene(Scene scene)
    {
        Detach();
        JoinScene(scene);
    }

    private void JoinScene(Scene scene)
    {
        sceneOfRoot = scene;
        scene.RootList.Add(this);
    }

    private void Detach()
    {
        // Searching from the end finds a newly made object at once.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
    }

    private void NotifyReparented()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyReparented();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyReparented();
    }
}
