/// <summary>Waits for all or any of a set of tasks. A task that fails is logged and fails the wait.</summary>
public static class TaskHelper
{
    public static Task WaitAll(List<Task>? tasks) => WaitAll(tasks?.ToArray());

    /// <summary>
    /// Null counts as zero tasks and completes at once, as an empty array does.
    /// </summary>
    public static Task WaitAll(Task[]? tasks) => WaitFor(tasks, tasks?.Length ?? 0);

    public static Task WaitAll<T>(Task<T>[]? tasks) => WaitAll((Task[]?)tasks);

    public static Task WaitAny(Task[]? tasks) => WaitFor(tasks, 1);

    public static Task WaitAny<T>(Task<T>[]? tasks) => WaitAny((Task[]?)tasks);

    private static async Task WaitFor(Task[]? tasks, int needed)
    {
        if (tasks is not { Length: > 0 })
            return;
        // The extra party is the waiter itself. Waiting for all of three tasks makes a latch of 4;
        // waiting for any makes one of 2, opened by the waiter and the first task to finish.
        var blocker = new CoroutineBlocker(needed + 1);
        var failures = new List<Exception>();
        foreach (var task in tasks)
            _ = RunOneTask(task, blocker, failures);
        await blocker.WaitAsync();
        // Checked when the latch opens, so after WaitAny a later failure is only logged.
        if (failures.Count > 0)
            throw new AggregateException(failures);
    }

    private static async Task RunOneTask(Task task, CoroutineBlocker blocker, List<Exception> failures)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            failures.Add(exception);
        }

        // A failed task arrives too, or the waiter would be held for ever.
        await blocker.WaitAsync();
    }

    /// <summary>A latch that holds every party until the last has arrived.</summary>
    public sealed class CoroutineBlocker(int count)
    {
        private readonly List<TaskCompletionSource> tcss = [];

        public Task WaitAsync()
        {
            // Parties that come after the latch has opened take the count below zero and pass
            // straight through.
            if (--count > 0)
            {
                tcss.Add(new());
                return tcss[^1].Task;
            }

            // Copied and cleared first, because SetResult can run a waiting party's continuation
            // on the spot.
            var waiting = tcss.ToArray();
            tcss.Clear();
            foreach (var party in waiting)
                party.SetResult();
            return Task.CompletedTask;
        }
    }
}
