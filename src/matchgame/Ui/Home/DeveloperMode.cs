namespace Pacifolium.MatchGame;

/// <summary>Whether this run shows the developer panel.</summary>
public sealed class DeveloperMode : RuntimeSystem
{
    public bool IsOn { get; set; }
}
