using System.Reflection;
using System.Text;

namespace Pacifolium.Engine;

/// <summary>The art files that one project carries, named by their path inside the project.</summary>
internal sealed class EmbeddedArt(Assembly assembly)
{
    private const string Folder = "/art/";

    private readonly ILookup<string, string> pathsByFile = assembly.GetManifestResourceNames()
        .Where(path => Rooted(path).Contains(Folder))
        .ToLookup(path => Rooted(path).Split(Folder, 2)[1]);

    // Held weakly, so that the rasters of a closed toy go with it.
    private readonly Dictionary<string, WeakReference<Picture>> pictures = [];

    /// <summary>The files that a source file in these folders can mean; the nearer one lies, the higher its rank.</summary>
    public IEnumerable<(string Path, int Rank)> Matches(string[] folders, string[] files)
    {
        foreach (var path in files.SelectMany(file => pathsByFile[file]))
        {
            var home = Rooted(path).Split(Folder, 2)[0];
            var at = $"{string.Join('/', folders)}/".LastIndexOf(home + "/", StringComparison.Ordinal);
            if (at >= 0)
                yield return (path, home.Length == 0 ? 0 : at + home.Length);
        }
    }

    public Picture Picture(string path)
    {
        lock (pictures)
        {
            if (!pictures.TryGetValue(path, out var kept) || !kept.TryGetTarget(out var picture))
            {
                var file = Read(path);
                picture = !path.EndsWith(".svg") ? new PixelPicture(file) : new SvgPicture(Encoding.UTF8.GetString(file));
                pictures[path] = new WeakReference<Picture>(picture);
            }

            return picture;
        }
    }

    public byte[] Read(string path)
    {
        using var stream = assembly.GetManifestResourceStream(path)!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return file;
    }

    private static string Rooted(string path) => "/" + path.Replace('\\', '/');
}
