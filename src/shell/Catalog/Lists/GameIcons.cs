namespace Pacifolium.Shell;

/// <summary>Offers each tile's picture under the name that the games table gives it.</summary>
public sealed class GameIcons : IContentSource
{
    public const string Folder = "gameIcon/";

    public void AddTo(Content content)
    {
        foreach (var key in CatalogKeys.Toys.Concat([CatalogKeys.MatchGame, CatalogKeys.ActionPack]))
            content.Add(Folder + key, () => CatalogEntry.PictureOf(key));
    }
}
