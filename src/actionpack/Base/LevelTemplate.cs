using Zeph;

namespace Pacifolium.ActionPack;

/// <summary>The scene data of one level. Deriving from this is all it takes to put the level into the pack.</summary>
/// <param name="path">One of the paths in <see cref="PackLevels"/>.</param>
public abstract class LevelTemplate(string path) : Template, IContentSource
{
    /// <summary>Override to add the clips (<see cref="ShowSounds.AddClip"/>) and templates that the level loads by path.</summary>
    public virtual void AddTo(Content content)
    {
        Name = path[(path.LastIndexOf('/') + 1)..];
        content.Add(path, () => this);
    }

    /// <summary>Builds the level, with its <see cref="IPackLevel"/> controller on the root.</summary>
    protected abstract void BuildLevel(SceneObject root);

    protected sealed override void Build(SceneObject root)
    {
        BuildLevel(root);
        if (TestZephController.intance != null)
            root.Canvas(ShowUi.HubOrder, "Launcher").BackButton("Back").OnClick(root.Require<PackBehaviour>().onClickBackMenuCB);
    }
}
