namespace Pacifolium.Engine;

/// <summary>How a request to shatter an object ended.</summary>
public enum ShatterResult
{
    Shattered,
    NothingToBreak,
}
