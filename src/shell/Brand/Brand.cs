namespace Pacifolium.Shell;

/// <summary>The logos that the channel's game-name mode chooses among.</summary>
public sealed class Brand : IContentSource
{
    public static Sprite Logo => Art.Sprite("logo_vrok");

    /// <summary>Three dozing pebbles: the picture beside the logo.</summary>
    public static Sprite Cairn => Art.Sprite("cairn");

    public void AddTo(Content content)
    {
        foreach (var path in Controller.Logos.Values)
            content.Add(path, () => Art.Sprite(Path.GetFileName(path)));
    }
}
