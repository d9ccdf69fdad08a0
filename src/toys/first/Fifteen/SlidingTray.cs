namespace Pacifolium.FirstToys;

/// <summary>The four-by-four tray: it knows where the gap is and which tile belongs in which row.</summary>
public sealed class SlidingTray : Component
{
    public const int Side = 4;
    public const float Pitch = 1.16f;

    public ControllerFifteen Dealer = null!;
    public SlidingTile[] Tiles = [];

    /// <summary>A tile is painted for the row that it belongs in.</summary>
    public Color[] RowColors = [];

    public int Gap { get; private set; } = Side * Side - 1;

    public static Vector3 Place(int cell) => new Vector3(cell % Side - 1.5f, 1.5f - cell / Side, 0) * Pitch;

    public static bool AreNeighbours(int a, int b) => Math.Abs(a % Side - b % Side) + Math.Abs(a / Side - b / Side) == 1;

    public void TakeDeal()
    {
        foreach (var (i, tile) in Tiles.Index())
        {
            tile.Number = Dealer.numeri[i];
            var paint = RowColors[(tile.Number - 1) / Side];
            tile.Owner.Require<SpriteRenderer>().Color = paint;
            Dealer.cubettiText[i].Color = paint.Darker(0.5f);
        }
    }

    public void MoveIntoGap(SlidingTile tile) => (Gap, tile.Cell) = (tile.Cell, Gap);
}
