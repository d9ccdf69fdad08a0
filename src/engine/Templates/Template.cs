namespace Pacifolium.Engine;

/// <summary>A recipe for an object. Nothing in it wakes until all of it is built.</summary>
public abstract class Template : Asset
{
    public static Template Of(string name, Action<SceneObject> build) => new Recipe(build) { Name = name };

    /// <summary>A template that copies a live object as it is at each instantiation.</summary>
    public static Template From(SceneObject original) => new Likeness(original);

    /// <summary>
    /// Makes an instance named with "(Clone)". It keeps the template's own pose, read as local to
    /// <paramref name="parent"/>, except for the world position and rotation that are given.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var root = Construct();
        root.Name += "(Clone)";
        root.SetParent(parent, keepWorldPose: false);
        if (position is { } worldPosition)
            root.Position = worldPosition;
        if (rotation is { } worldRotation)
            root.Rotation = worldRotation;
        SceneObject.FinishConstruction(root);
        return root;
    }

    /// <summary>Builds the object, asleep.</summary>
    internal SceneObject Construct()
    {
        var root = new SceneObject(Name, underConstruction: true);
        try
        {
            Build(root);
            return root;
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
    }

    protected abstract void Build(SceneObject root);

    private sealed class Recipe(Action<SceneObject> build) : Template
    {
        protected override void Build(SceneObject root) => build(root);
    }

    private sealed class Likeness(SceneObject original) : Template
    {
        public SceneObject Original => original;

        protected override void Build(SceneObject root) => new ObjectCopier().Copy(original, root);
    }

    /// <summary>The template that a copy should hold: one made from an object inside the original points inside the copy.</summary>
    internal Template Remapped(Func<SceneObject, SceneObject> map) => this is Likeness likeness ? From(map(likeness.Original)) : this;
}
