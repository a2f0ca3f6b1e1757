/*
 * Hands a continuation to the queue that AppAnalyticsService.Tick drains, and returns a task that
 * completes after the continuation has run.
 */
namespace Services.AppAnalytics;

/// <summary>Continues a task on the main thread, at the start of the frame after it completes.</summary>
public static class TaskExtension
{
    public static Task ContinueWithOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation) =>
        Continue(task, () => continuation(task));

    public static Task ContinueWithOnMainThread(this Task task, Action<Task> continuation) =>
        Continue(task, () => continuation(task));

    private static Task Continue(Task task, Action run)
    {
        // Taken at the call, so the continuation stays with the runtime that was current then.
        var mainThread = ServicesContext.Current.AppAnalytics.MainThread;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        task.ContinueWith(_ => mainThread.Post(() =>
        {
            try
            {
                run();
                done.SetResult();
            }
            catch (Exception e)
            {
                // The failure reaches whoever awaits the returned task and, through the rethrow,
                // the queue running the action.
                done.SetException(e);
                throw;
            }
        }), TaskScheduler.Default);
        return done.Task;
    }
}
