using System.Reflection;

namespace Pacifolium.Engine;

/// <summary>A class that brings scenes or resources into the game. They are found by scanning, so none needs listing.</summary>
public interface IContentSource
{
    void AddTo(Content content);
}

/// <summary>Everything a game can load: scenes by name, and resources by path. Each is made only when it is asked for.</summary>
public sealed class Content
{
    private readonly SortedDictionary<string, Func<object?>> resources = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, Template> scenes = new(StringComparer.Ordinal);

    public IEnumerable<string> SceneNames => scenes.Keys;

    public IEnumerable<string> Paths => resources.Keys;

    /// <summary>Adds every source that can be made without arguments.</summary>
    public void Scan(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsAssignableTo(typeof(IContentSource)) && type.GetConstructor(Type.EmptyTypes) is { } make)
                ((IContentSource)make.Invoke(null)).AddTo(this);
        }
    }

    public void Add(string path, Func<object?> make) => resources.Add(path, make);

    /// <summary>Adds a template that is named by the last part of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) =>
        Add(path, () => Template.Of(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The children of the object that <paramref name="build"/> fills become the scene's roots.</summary>
    public void AddScene(string name, Action<SceneObject> build) => scenes.Add(name, Template.Of(name, build));

    internal object? Make(string path) => resources.GetValueOrDefault(path)?.Invoke();

    internal Template Scene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no scene \"{name}\".");
}
