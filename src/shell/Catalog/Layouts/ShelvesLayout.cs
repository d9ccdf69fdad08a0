/*
 * Builds the catalog as shelves of three boxes, in three panels stacked in one scrolling column.
 * AddShelves fills a panel and registers each shelf with the PoolingMenu, which must exist first
 * and holds the two markers that bound the culling. The panels go to the controller in
 * NodeNameCenterV1, with the Selection panel hidden at the start.
 */
namespace Pacifolium.Shell;

/// <summary>The catalog as a toy shop: boxes on wooden shelves under a striped awning.</summary>
public static class ShelvesLayout
{
    private const int PerShelf = 3;
    private const float ShelfHeight = 440;
    private const float Box = 284;
    private const float Pitch = 336;
    /// <summary>
    /// Puts the culling markers this far beyond the menu's top and bottom edges, more than one
    /// shelf's height.
    /// </summary>
    private const float CullMargin = 700;

    public static void Build(SceneObject root)
    {
        var theme = new Theme(Palette.Peach, Palette.Coral, Art.Sprite("spinning-top"), ("小铺休息中", "Back in a moment"))
        {
            Card = Color.Hex(0xFFF4E4),
        };
        var catalog = CatalogScene.Build<ControllerV1>(root, theme);
        var menu = catalog.menu;
        menu.Image("Wallpaper", Art.Sprite("wallpaper")).Fill();
        menu.Require("MainCamera").Add<PoolingCamera>();
        var culling = menu.Add(new PoolingMenu
        {
            su = menu.Node("Top").Pin(Anchor.Top, 0, CullMargin),
            giu = menu.Node("Bottom").Pin(Anchor.Bottom, 0, -CullMargin),
        });

        // The 350 at the top keeps the first shelf clear of the awning, which stays put while the
        // column scrolls.
        var shop = menu.Scroller("Scroller").AsColumn(0, new(0, 220, 0, 350));
        // Keeps the toys that game mode ONE would leave visible, so a change to that list changes
        // this panel too.
        var selection = CatalogEntry.Toys().Where(toy => !Controller.ContainerLayoutGridNodeName_1.Contains(toy.Key));
        catalog.NodeNameCenterV1 =
        [
            AddShelves(shop.Column("Selection", 0), selection, catalog, culling).Hidden(),
            AddShelves(shop.Column("Games", 0), CatalogEntry.Games, catalog, culling),
            AddShelves(shop.Column("Toys", 0), CatalogEntry.Toys(), catalog, culling),
        ];

        var awning = menu.Image("Awning", Art.Sprite("awning")).Dock(Anchor.Top);
        awning.HitsOnlyOpaque = true;
        awning.Label("Title", ("玩具小铺", "The toy shop"), 68, Color.Hex(0x6B4226)).Pin(Anchor.Top, 0, -228);
        CatalogScene.AddCornerButtons(menu, catalog);
        CatalogScene.AddRandomButton(catalog, theme.Accent);
    }

    private static SceneObject AddShelves(UiStack panel, IEnumerable<CatalogEntry> entries, ICatalog catalog, PoolingMenu culling)
    {
        var plank = Art.Sprite("plank");
        foreach (var row in entries.Chunk(PerShelf))
        {
            // The slot keeps the shelf's place in the column while the shelf itself is culled.
            var shelf = panel.Node("Slot").Sized(Screen.Width, ShelfHeight).Node("Shelf").Fill();
            culling.obj.Add(shelf);
            shelf.Image("Plank", plank).Dock(Anchor.Bottom);
            // Centres the row however many boxes it has: three go to -336, 0 and 336, two to -168
            // and 168, and one to 0. The float divisor matters, since whole-number division would
            // put two boxes at 0 and 336.
            for (var i = 0; i < row.Length; i++)
                AddBox(shelf, row[i], catalog).Dock(Anchor.Bottom, (i - (row.Length - 1) / 2f) * Pitch, 128);
        }

        return panel.Owner;
    }

    /// <summary>
    /// The box is named after the entry's key and returned as a button, so that the caller can
    /// place it.
    /// </summary>
    private static UiButton AddBox(SceneObject shelf, CatalogEntry entry, ICatalog catalog)
    {
        var box = shelf.Card(entry.Key, Box, Box, radius: 26);
        box.Image("Picture", entry.Picture).Fill(12).Rounded(16, 16);
        var tag = box.Card("Tag", Box - 16, 92, radius: 14).Pin(Anchor.Bottom, 0, -62);
        tag.Label("Caption", entry.Title, 34).Within(Box - 36);
        return box.Opens(entry, catalog);
    }
}
