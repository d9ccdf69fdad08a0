using Pacifolium.App;

namespace Pacifolium.Desktop;

/// <summary>What the command line asked for. Without a size the window fits the display.</summary>
public sealed record LaunchOptions(AppOptions App, string DataFolder, PixelSize? Size);
