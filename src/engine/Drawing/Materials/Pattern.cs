namespace Pacifolium.Engine;

/// <summary>Detail worked out from the position inside the object, so that it needs no texture coordinates.</summary>
public enum Pattern
{
    None,

    /// <summary>Wood grain.</summary>
    Grain,

    /// <summary>Woven threads.</summary>
    Weave,

    /// <summary>Flecks and mottling: stone, sand, felt, paper.</summary>
    Speckle,
}
