namespace Pacifolium.Desktop;

/// <summary>What a variant of the surface shader does. Each flag is defined for the GLSL under its name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Mesh = 1 << 0,
    Textured = 1 << 1,
    Lit = 1 << 2,
    Shadowed = 1 << 3,
    Bulbs = 1 << 4,
    Fog = 1 << 5,
    Cutoff = 1 << 6,
    Dissolve = 1 << 7,
    Matcap = 1 << 8,
    Catcher = 1 << 9,
    Caster = 1 << 10,
    Solid = 1 << 11,
    Grain = 1 << 12,
    Weave = 1 << 13,
    Speckle = 1 << 14,
    Shiny = 1 << 15,
    Dithered = 1 << 16,
    Corners = 1 << 17,
}
