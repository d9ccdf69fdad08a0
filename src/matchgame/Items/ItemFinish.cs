namespace Pacifolium.MatchGame;

/// <summary>The few surfaces that all items share.</summary>
public enum ItemFinish
{
    Glossy,
    Matte,
    Glazed,
}
