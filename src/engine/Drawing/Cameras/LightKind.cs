namespace Pacifolium.Engine;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>The key light, along its object's forward axis. The one activated last counts.</summary>
    Directional,

    /// <summary>A bulb that casts no shadow. The first four in view count.</summary>
    Point,
}
