namespace Pacifolium.Kit;

/// <summary>The faces that the figure can make.</summary>
public enum Mood
{
    Calm,
    Happy,
    Dazed,
}
