namespace Pacifolium.Tour;

/// <summary><c>tour icons</c>: cuts the catalog's tile pictures from the plays.</summary>
internal sealed class IconsCommand() : TourCommand("icons", "Cut the catalog's tile pictures from the plays")
{
    // Twice the usual size, so that even a close crop is scaled down.
    private static readonly PixelSize Size = new(1080, 1920);

    private Theatre? theatre;

    private static string Folder =>
        Path.Combine(Environment.GetEnvironmentVariable("PACIFOLIUM_ROOT") ?? ".", "src/shell/Catalog/art/tiles");

    protected override IEnumerable<Play> Choose(IEnumerable<Play> all) => all.Where(play => play.TileKey != null);

    protected override Outcome Perform(Play play)
    {
        if (play.TileKey is not { } key)
            return new(play.Name, ["This play names no tile."]);
        var cutter = new TileCutter(theatre ??= new(Size), key);
        var outcome = Performance.Run(play, Seed, cutter);
        if (cutter.Tile != null)
            PictureFile.WriteTile(Folder, key, cutter.Tile);
        return outcome;
    }
}
