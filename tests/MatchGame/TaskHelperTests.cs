/*
 * Checks that WaitAny completes with the first finished task, while WaitAll waits for the last one
 * and then ends faulted, with an error logged, if a task failed.
 */
namespace Pacifolium.Tests.MatchGame;

public sealed class TaskHelperTests : RuntimeTest
{
    [Fact]
    public void AnyEndsWithTheFirstAndAllWithTheLastEvenIfItFails()
    {
        TaskCompletionSource first = new(), second = new();
        Task[] tasks = [first.Task, second.Task];
        var (any, all) = (TaskHelper.WaitAny(tasks), TaskHelper.WaitAll(tasks));
        second.SetResult();
        Step(3);
        Assert.Equal((true, false), (any.IsCompletedSuccessfully, all.IsCompleted));

        first.SetException(new IOException());
        Step(3);
        Assert.True(all.IsFaulted);
        Assert.NotEmpty(TakeErrors());
    }
}
