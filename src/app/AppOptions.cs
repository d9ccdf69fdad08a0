namespace Pacifolium.App;

/// <summary>How one run of the game starts.</summary>
public sealed record AppOptions
{
    /// <summary>Goes straight to the catalog with this toy open.</summary>
    public string? Toy { get; init; }

    /// <summary>Goes straight to this scene.</summary>
    public string? Scene { get; init; }

    /// <summary>One of <see cref="GameApp.Layouts"/>.</summary>
    public string Layout { get; init; } = "catalog";

    /// <summary>Starts with the splash instead of the health notice.</summary>
    public bool Splash { get; init; }

    /// <summary>The JSON text of a local channel's answers; without one the game has no channel.</summary>
    public string? Channel { get; init; }

    public bool Dev { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Without a store, preferences last only for the run.</summary>
    public IPrefsStore? Prefs { get; init; }
}
