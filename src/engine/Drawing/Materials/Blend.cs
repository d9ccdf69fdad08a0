namespace Pacifolium.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    /// <summary>A mesh is solid until its colour's alpha drops below 1.</summary>
    Auto,

    /// <summary>See-through by the alpha of its colour, vertices and texture.</summary>
    Alpha,

    /// <summary>Adds its light: sparks and glows.</summary>
    Additive,
}
