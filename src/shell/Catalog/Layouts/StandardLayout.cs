namespace Pacifolium.Shell;

/// <summary>The catalog as one long page of tiles under the logo.</summary>
public static class StandardLayout
{
    private const float HeaderHeight = 350;
    private const float TileGap = 30;

    public static void Build(SceneObject root)
    {
        var catalog = CatalogScene.Build<Controller>(root, Theme.Standard);
        var scroller = catalog.menu.Scroller("Scroller");
        var grid = scroller.AsGrid(3, Tiles.Width, Tiles.Height, TileGap, new(0, 60, 0, HeaderHeight));
        grid.Alignment = Anchor.Top;
        catalog.ContainerLayout = grid.Owner;
        foreach (var entry in CatalogEntry.All())
            Tiles.Add(grid.Owner, entry, catalog);

        // The grid takes its length from the tiles that show, so the page behind it only has to carry the header.
        catalog.MenuRect = grid.Node("Page").Fill();
        catalog.MenuRect.Rect.IgnoresLayout = true;
        var header = catalog.MenuRect.Node("Header").Band(Anchor.Top, HeaderHeight);
        catalog.Logoimage_object = header.Icon("Logo", Brand.Logo).Sized(660, 190).Pin(0, -32).Owner;
        CatalogScene.AddCornerButtons(header, catalog);
        ToyHint.AddTo(catalog);
    }
}
