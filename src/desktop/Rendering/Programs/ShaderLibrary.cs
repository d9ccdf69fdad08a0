using System.Runtime.CompilerServices;

namespace Pacifolium.Desktop;

/// <summary>Puts programs together from the embedded GLSL and a toy's snippet, each when it is first needed.</summary>
internal sealed class ShaderLibrary(Gpu gpu)
{
    // Enough for what most toys share. A software driver holds over a megabyte for each.
    private const int ProgramsKept = 14;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    /// <summary>Starts using the surface shader with these features and the material's snippet.</summary>
    public ShaderProgram UseSurface(Features features, Material? material) =>
        Use(new Variant("surface.vert", "surface.frag", features, material?.Shader?.Source, material?.Keywords ?? ""));

    /// <summary>Starts using a shader that covers the viewport.</summary>
    public ShaderProgram UseScreen(string file, Material? material = null) =>
        Use(new Variant("screen.vert", file, Features.None, material?.Shader?.Source, material?.Keywords ?? ""));

    /// <summary>Frees all but the programs that were used last.</summary>
    public void FreeStale()
    {
        foreach (var stale in programs.Values.Distinct().OrderByDescending(program => program.LastUsed).Skip(ProgramsKept).ToList())
        {
            stale.Dispose();
            foreach (var variant in programs.Keys.Where(variant => programs[variant] == stale).ToList())
                programs.Remove(variant);
        }
    }

    /// <summary>Compiles and links a program.</summary>
    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    public static ShaderProgram Link(Gpu gpu, ProgramRecipe recipe) =>
        new(gpu, Assemble(recipe.Vertex, recipe), Assemble(recipe.Fragment, recipe), recipe);

    private static string Assemble(string file, ProgramRecipe variant)
    {
        var defines = Enum.GetValues<Features>()
            .Where(feature => (variant.Features & feature) != 0)
            .Select(feature => feature.ToString().ToUpperInvariant())
            .Concat(variant.Keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Concat(variant.Snippet is null ? [] : ["SNIPPET"])
            .Select(name => $"#define {name}\n");
        return $"#version 330 core\n{string.Concat(defines)}{Expand(file, variant.Snippet)}";
    }

    private static string Expand(string file, string? snippet)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return string.Join('\n', reader.ReadToEnd().Split('\n').Select(line => line.Trim().Split(' ') switch
        {
            ["#include", "snippet"] => $"#line 1\n{snippet}",
            ["#include", var other] => Expand(other, snippet),
            _ => line,
        }));
    }

    private ShaderProgram Use(Variant variant)
    {
        var program = Find(variant);
        program.Use();
        program.LastUsed = gpu.Picture;
        return program;
    }

    private ShaderProgram Find(Variant variant)
    {
        if (programs.TryGetValue(variant, out var program))
            return program;
        try
        {
            program = Link(gpu, variant.Recipe);
        }
        catch (InvalidDataException error) when (variant.Snippet is not null)
        {
            Log.Error(error.Message);
            program = Find(variant with { Snippet = null });
        }

        return programs[variant] = program;
    }

    private readonly record struct Variant(string VertexFile, string FragmentFile, Features Features, string? Snippet, string Keywords)
    {
        public ProgramRecipe Recipe => new(VertexFile, FragmentFile, Features, Snippet, Keywords);

        // Snippets are interned, so their long text need not be read.
        public override int GetHashCode() => HashCode.Combine(FragmentFile, Features, RuntimeHelpers.GetHashCode(Snippet), Keywords);
    }
}
