/*
 * Compares the game's global state with what it should be when no toy is open, and yields a
 * message for each difference.
 */
namespace Pacifolium.Tour;

/// <summary>What a closed toy has wrongly left in the game.</summary>
internal static class Leftovers
{
    /// <summary>
    /// The checks run only as the caller enumerates the result, so they see the state at that time.
    /// Enumerate it once the toy should be gone and before anything else opens.
    /// </summary>
    public static IEnumerable<string> Of(string key)
    {
        if (Sight.OpenToy(key) != null)
            yield return "the toy is still open";
        if (Mixer.Current.SoundsAudible is > 0 and var sounds)
            yield return $"sounds are still playing: {sounds}";
        if (Physics2D.BodyCount > 0)
            yield return $"2D bodies remain: {Physics2D.BodyCount}";
        if (Physics2D.Gravity != Physics2D.DefaultGravity)
            yield return $"2D gravity is {Physics2D.Gravity}";
        if (Physics3D.BodyCount > 0)
            yield return $"3D bodies remain: {Physics3D.BodyCount}";
        if (Physics3D.Gravity != Physics3D.DefaultGravity)
            yield return $"3D gravity is {Physics3D.Gravity}";
        if (Time.Scale != 1)
            yield return $"the time scale is {Time.Scale}";
    }
}
