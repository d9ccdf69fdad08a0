namespace Pacifolium.Tour;

/// <summary>How one job went, and what it cost if it was measured.</summary>
public sealed record Outcome(string Name, IReadOnlyList<string> Errors, Figures? Figures = null)
{
    public bool Passed => Errors.Count == 0;
}
