namespace Pacifolium.Engine;

/// <summary>How a mesh answers the light. Sprites and other quads are always unlit.</summary>
public enum Shading
{
    Lit,

    /// <summary>Shows its colour as it is.</summary>
    Unlit,

    /// <summary>Shows its colour as it is, but for the shadows that fall on it.</summary>
    Flat,

    /// <summary>Invisible but for the shadows that fall on it, which take its colour.</summary>
    ShadowCatcher,
}
