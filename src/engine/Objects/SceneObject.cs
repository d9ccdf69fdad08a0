namespace Pacifolium.Engine;

/// <summary>A named node of a scene with a pose, children and components. This file holds its life cycle.</summary>
public sealed partial class SceneObject : Entity
{
    private bool isActive = true;
    private bool isUnderConstruction;
    private bool isDying;

    /// <summary>A live, empty object at the root of the active scene.</summary>
    public SceneObject(string name = "Object")
        : this(name, underConstruction: false)
    {
    }

    /// <summary>Nothing under an object that is under construction wakes until <see cref="FinishConstruction"/>.</summary>
    internal SceneObject(string name, bool underConstruction)
    {
        Name = name;
        isUnderConstruction = underConstruction;
        IsActiveInScene = !underConstruction;
        JoinScene(Runtime.Current.World.Active);
    }

    private SceneObject(string name, SceneObject parent)
    {
        (Name, Parent, Layer, IsActiveInScene) = (name, parent, parent.Layer, parent.IsActiveInScene);
        parent.children.Add(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0..31. A child made with <see cref="Child"/> starts on its parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>This object and all above it are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    private bool ShouldBeActive => isActive && !isUnderConstruction && !isDying && (Parent?.IsActiveInScene ?? true);

    /// <summary>A copy of this object and all below it, placed like <see cref="Template.Instantiate"/> does.</summary>
    public SceneObject Copy(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        Template.From(this).Instantiate(parent, position, rotation);

    public override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        Retire();
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Lets the objects wake together, so that each finds all the others active.</summary>
    internal static void FinishConstruction(params ReadOnlySpan<SceneObject> roots)
    {
        using var changed = ComponentBatch.Rent();
        foreach (var root in roots)
        {
            root.isUnderConstruction = false;
            root.MarkActivity(changed);
        }

        changed.Refresh();
    }

    /// <summary>Makes the children roots of this object's scene, still under construction, and drops this object.</summary>
    internal SceneObject[] Dissolve()
    {
        var roots = children.ToArray();
        foreach (var root in roots)
        {
            root.isUnderConstruction = true;
            root.SetParent(null);
        }

        DestroyNow();
        return roots;
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        using var changed = ComponentBatch.Rent();
        MarkActivity(changed);
        changed.Refresh();
    }

    private void MarkActivity(ComponentBatch changed)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        changed.Add(components);
        foreach (var child in children)
            child.MarkActivity(changed);
    }

    private void Retire()
    {
        isDying = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Retire();
        if (children.Count > 0)
        {
            foreach (var child in children.ToArray())
                child.Retire();
        }

        IsAlive = false;
    }
}
