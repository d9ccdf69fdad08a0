namespace Pacifolium.Desktop;

/// <summary>
/// Everything that a software driver compiles a draw's code for: the program, how vertices are read, where it draws,
/// what it samples and the fixed state. GL enumerations are kept as numbers.
/// </summary>
internal sealed record Pipeline(
    ProgramRecipe Program,
    VertexInput[] Inputs,
    TargetForm Target,
    TextureForm[] Textures,
    DrawState State,
    bool IsIndexed);

/// <summary>The sources that a program is put together from.</summary>
internal sealed record ProgramRecipe(string Vertex, string Fragment, Features Features, string? Snippet, string Keywords);

/// <summary>One attribute array that the draw reads.</summary>
internal sealed record VertexInput(uint Index, int Size, int Type, bool IsNormalised, int Divisor, int Stride, int Offset);

/// <summary>The formats of the colour and depth buffers drawn into; 0 where there is none.</summary>
internal sealed record TargetForm(int Colour, int Depth, int Samples);

/// <summary>A texture that a sampler of the program reads, by its size's powers of two and its sampling.</summary>
internal sealed record TextureForm(
    string Sampler, int Unit, int Format, bool IsWidePowerOfTwo, bool IsTallPowerOfTwo, int Shrinking, int Growing, int WrapS, int WrapT);

/// <summary>The fixed state of the draw.</summary>
internal sealed record DrawState(
    bool Blends, int[] BlendFactors, int[] BlendEquations, bool[] ColourMask,
    bool DepthTests, int DepthFunction, bool WritesDepth, bool Culls, int CulledFace, int ClipPlanes, bool Scissors);
