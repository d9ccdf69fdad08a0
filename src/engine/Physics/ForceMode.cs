namespace Pacifolium.Engine;

/// <summary>How a push changes a body's motion.</summary>
public enum ForceMode
{
    /// <summary>Acts for the next physics step, and moves a heavy body less.</summary>
    Force,

    /// <summary>Acts for the next physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, and moves a heavy body less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
