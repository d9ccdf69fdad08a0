/*
 * Checks that WorkGang.Run does each part once, passes a failure to its caller and stays usable
 * afterwards. The parts may run on several threads, so the tests count through Interlocked.
 */
namespace Pacifolium.Tests;

public sealed class WorkGangTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(5000)]
    public void EveryPartIsDoneOnce(int parts)
    {
        for (var round = 0; round < 20; round++)
        {
            // One counter per part shows a skipped part as 0 and a repeated one as 2.
            var done = new int[parts];
            WorkGang.Run(parts, i => Interlocked.Increment(ref done[i]), leastShared: 2);
            Assert.All(done, times => Assert.Equal(1, times));
        }
    }

    [Fact]
    public void AFailedPartReachesTheCallerAndTheGangWorksOn()
    {
        var error = Assert.Throws<AggregateException>(() =>
            WorkGang.Run(1000, i => _ = i == 700 ? throw new InvalidOperationException("part") : 0, leastShared: 2));
        Assert.Equal("part", error.InnerException!.Message);

        // The sum of 0 to 999 is 499500; a part lost after the failure above would lower it.
        var sum = 0L;
        WorkGang.Run(1000, i => Interlocked.Add(ref sum, i), leastShared: 2);
        Assert.Equal(999 * 1000 / 2, sum);
    }
}
