using System.Text.RegularExpressions;

namespace Pacifolium.Tour;

/// <summary>Keeps a play's pictures and sound in a folder of its own.</summary>
internal sealed class Recorder : Audience, IDisposable
{
    private const int StripColumns = 6;
    private const int StripCellWidth = 324;

    private readonly Theatre theatre;
    private readonly string folder;
    private readonly List<Recording> sounds = [];
    private readonly TileCutter? cutter;
    private readonly List<ContactSheet.Cell> pictures = [];

    public Recorder(Theatre theatre, Play play, string folder)
    {
        (this.theatre, this.folder) = (theatre, folder);
        foreach (var old in Directory.CreateDirectory(folder).GetFiles("*.png"))
            old.Delete();
        cutter = play.TileKey is { } key ? new(theatre, key) : null;
    }

    public override void Arrive() => sounds.Add(Mixer.Current.Record());

    // Pictures are drawn only to be kept, but one that the game asked for must be drawn as well.
    public override void Step(GameSession session)
    {
        session.Step();
        if (theatre.Renderer.IsCaptureWanted)
            theatre.Show();
    }

    public override void See(Moment moment)
    {
        var path = Path.Combine(folder, $"{pictures.Count:00}-{Regex.Replace(moment.Label, @"\W+", "-")}.png");
        using var picture = theatre.Photograph();
        PictureFile.WritePng(path, picture);
        pictures.Add(new(path, moment.Label));
        cutter?.See(moment);
    }

    /// <summary>Writes the strip: every picture side by side, then the tile.</summary>
    public void Dispose()
    {
        WavFile.Write(Path.Combine(folder, "sound.wav"), sounds.SelectMany(sound => sound.Samples.ToArray()).ToArray());
        if (cutter?.Tile is { } tile)
        {
            PictureFile.WritePng(folder + ".tile.png", tile);
            pictures.Add(new(folder + ".tile.png", "tile"));
        }

        if (pictures.Count > 0)
            ContactSheet.Write(folder + ".png", pictures, StripColumns, StripCellWidth);
    }
}
