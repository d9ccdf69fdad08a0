namespace Pacifolium.Desktop;

/// <summary>The program cannot start; the message is one line that tells the user what would work.</summary>
public sealed class LaunchException(string message) : Exception(message);
