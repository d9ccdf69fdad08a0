namespace Pacifolium.ActionPack;

/// <summary>Writes the time that a level has left.</summary>
public static class ClockText
{
    /// <summary>Whole seconds and hundredths, both cut off rather than rounded: "05:25".</summary>
    public static string Of(float seconds) => $"{(int)seconds:00}:{(int)((seconds - (int)seconds) * 100):00}";
}
