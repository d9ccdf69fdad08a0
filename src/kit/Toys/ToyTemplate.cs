namespace Pacifolium.Kit;

/// <summary>What the catalog says about a toy: its key, the caption of its tile and the hint shown as it opens.</summary>
public sealed record ToyCard(string Key, Words Title, Words Hint);

/// <summary>The scene data of one toy. Deriving from this is all it takes to put the toy into the game.</summary>
public abstract class ToyTemplate : Template, IContentSource
{
    public const string Folder = "vrok/scene/";

    public abstract ToyCard Card { get; }

    /// <summary>Override to add the further resources that the toy's components load by path.</summary>
    public virtual void AddTo(Content content)
    {
        Name = Card.Key;
        content.Add(Folder + Name, () => this);
    }
}
