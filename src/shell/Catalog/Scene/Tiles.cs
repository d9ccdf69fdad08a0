namespace Pacifolium.Shell;

/// <summary>The catalog's tiles: a picture over a caption, named by its key.</summary>
public static class Tiles
{
    public const float Width = 312;
    public const float Height = Width + CaptionHeight;

    private const float CaptionHeight = 112;

    public static UiButton Add(SceneObject parent, CatalogEntry entry, ICatalog catalog)
    {
        var card = parent.Card(entry.Key, Width, Height);
        card.Image("Picture", entry.Picture).Band(Anchor.Top, Width).Rounded(UiShapes.CardRadius, 0);
        card.Label("Caption", entry.Title, 38).Within(Width - 20).Pin(Anchor.Bottom, 0, CaptionHeight / 2);
        return card.Opens(entry, catalog);
    }

    /// <summary>Makes any picture or card the entry's tile.</summary>
    public static UiButton Opens(this UiGraphic face, CatalogEntry entry, ICatalog catalog) =>
        face.Button().OnClick(catalog.CreaScena, entry.Key);
}
