using Pacifolium.Tour;

namespace Pacifolium.Tests;

internal static class PlayChecks
{
    /// <summary>Runs the play headless, and fails with all its errors.</summary>
    public static void AssertPasses(this Play play, int seed = 1)
    {
        var outcome = Performance.Run(play, seed, new Audience());
        Assert.True(outcome.Passed, string.Join('\n', outcome.Errors));
    }
}
