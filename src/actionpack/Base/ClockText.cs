namespace Pacifolium.ActionPack;

/// <summary>Writes the time that a level has left.</summary>
public static class ClockText
{
    /// <summary>Whole seconds and hundredths, both cut off rather than rounded: "05:25".</summary>
    public static string Of(float seconds)
    {
        var second = (int)seconds;
        var millisecond = (int)((seconds - second) * 1000);
        return $"{second:D2}:{millisecond / 10:D2}";
    }
}
