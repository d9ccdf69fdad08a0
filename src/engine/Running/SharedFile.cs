namespace Pacifolium.Engine;

/// <summary>What the share sheet is given.</summary>
public sealed record SharedFile(string Path, string Subject, string Text);
