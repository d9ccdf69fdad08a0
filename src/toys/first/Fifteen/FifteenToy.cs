/*
 * Builds the fifteen puzzle and wires its dealer to its tray. Index i means the same tile in
 * Tiles, cubetti and cubettiText, an order that both classes rely on. When the dealer starts, it
 * shuffles the numbers, writes the labels and raises Dealt, upon which the tray numbers and
 * colours its tiles.
 */
namespace Pacifolium.FirstToys;

/// <summary>Fifteen painted tiles in a walnut tray.</summary>
public sealed class FifteenToy : ToyTemplate
{
    private const int Count = 15;

    public override ToyCard Card =>
        new("QUINDICI", Title: ("数字华容道", "Fifteen"), Hint: ("滑动排成 1 到 15", "Slide the tiles into order"));

    protected override void Build(SceneObject root)
    {
        Stage.Flat(root, Palette.Mist).WithBackdrop(Art.Sprite("desk"));
        // The dealer only reorders what it is given; its default array would deal fifteen zeros.
        var dealer = root.Add(new ControllerFifteen { numeri = [.. Enumerable.Range(1, Count)] });
        var tray = root.Child("Tray").At(0, -0.625f).Add(new SlidingTray
        {
            Dealer = dealer,
            RowColors = [Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sky],
        });
        // Tiles fill cells 0 to 14, which leaves cell 15 free, where the tray's Gap starts.
        tray.Tiles = [.. Enumerable.Range(0, Count).Select(cell => BuildTile(tray, cell))];
        dealer.cubetti = Array.ConvertAll(tray.Tiles, tile => tile.Owner);
        dealer.cubettiText = Array.ConvertAll(dealer.cubetti, tile => tile.WorldLabel("Number", "", 0.48f, order: 4));
        dealer.Dealt.Add(tray.TakeDeal);
    }

    private static SlidingTile BuildTile(SlidingTray tray, int cell)
    {
        var tile = tray.Owner.Child("Tile").At(SlidingTray.Place(cell)).Sprite(Art.Sprite("tile").Sized(SlidingTray.Pitch), order: 2);
        tile.Child("Inlay").Sprite(Art.Sprite("inlay").Sized(SlidingTray.Pitch), order: 3);
        tile.Add(new BoxCollider2D { Size = new(SlidingTray.Pitch) });
        return tile.Add(new SlidingTile { Tray = tray, Cell = cell, Stuck = tile.Add(new Jiggle { Swell = new(-0.06f) }) });
    }
}
