using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Pacifolium.Engine;

/// <summary>Finds picture files in the <c>art</c> folder beside the calling source file, or in the nearest one above it.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<Assembly, EmbeddedArt> Projects = new();

    // Searching every project's files for each sprite made most of a scene's garbage while it was built.
    private static readonly ConcurrentDictionary<(string Caller, string Name), (EmbeddedArt Project, string Path)> Found = new();

    /// <summary>The file <c>art/NAME.svg</c>, <c>.png</c> or <c>.webp</c> as a sprite.</summary>
    public static Sprite Sprite(string name, [CallerFilePath] string caller = "") => new(Require(name, caller), null);

    /// <summary>As <see cref="Sprite"/>, but none when there is no such file.</summary>
    public static Sprite? FindSprite(string name, [CallerFilePath] string caller = "") =>
        Find(name, caller) is { } picture ? new Sprite(picture, null) : null;

    /// <summary>A new texture of the file, for a mesh or to paint on. A size left at 0 follows the art.</summary>
    public static Texture Texture(string name, int width = 0, int height = 0, [CallerFilePath] string caller = "") =>
        Require(name, caller).ToTexture(width, height);

    /// <summary>The text of <c>art/FILE</c>, such as an SVG to recolour or a shader.</summary>
    public static string Text(string file, [CallerFilePath] string caller = "")
    {
        var (project, path) = Locate(caller, file) ?? throw Missing(file, caller);
        return Encoding.UTF8.GetString(project.Read(path));
    }

    private static Picture Require(string name, string caller) => Find(name, caller) ?? throw Missing(name, caller);

    private static Picture? Find(string name, string caller)
    {
        if (!Found.TryGetValue((caller, name), out var found))
        {
            if (Locate(caller, name + ".svg", name + ".png", name + ".webp") is not { } located)
                return null;
            Found[(caller, name)] = found = located;
        }

        return found.Project.Picture(found.Path);
    }

    private static FileNotFoundException Missing(string name, string caller) => new($"There is no art/{name} beside {caller}.");

    private static (EmbeddedArt Project, string Path)? Locate(string caller, params string[] files)
    {
        var folders = caller.Split('/', '\\')[..^1];
        var projects = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic)
            .Select(assembly => Projects.GetOrAdd(assembly, key => new EmbeddedArt(key)));
        return projects
            .SelectMany(project => project.Matches(folders, files).Select(match => (Project: project, match.Path, match.Rank)))
            .OrderByDescending(match => match.Rank)
            .Select(match => ((EmbeddedArt, string)?)(match.Project, match.Path))
            .FirstOrDefault();
    }
}
