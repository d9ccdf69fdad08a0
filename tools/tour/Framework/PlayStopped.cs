namespace Pacifolium.Tour;

/// <summary>The script cannot go on.</summary>
internal sealed class PlayStopped(string message) : Exception(message);
