using System.Collections.Concurrent;
using Engine;

namespace Services.Threading;

/// <summary>
/// The one background thread an SDK stand-in calls back on, in the order the callbacks were posted. The thread
/// starts with the first post and ends when the worker is disposed; callbacks still queued then are dropped.
/// </summary>
internal sealed class SdkWorker(string threadName, ServicesContext context) : IDisposable
{
    private readonly BlockingCollection<Action> _queue = new();
    private readonly object _startGate = new();
    private Thread? _thread;
    private volatile bool _stopped;

    public void Post(Action callback)
    {
        if (_stopped) return;
        EnsureStarted();
        try
        {
            _queue.Add(callback);
        }
        catch (InvalidOperationException)
        {
            // Disposed between the check and the add: the callback belongs to a runtime that is gone.
        }
    }

    private void EnsureStarted()
    {
        if (_thread is not null) return;
        lock (_startGate)
        {
            if (_thread is not null) return;
            var thread = new Thread(Run) { IsBackground = true, Name = threadName };
            thread.Start();
            _thread = thread;
        }
    }

    private void Run()
    {
        ServicesContext.BindCurrentThread(context);
        foreach (var callback in _queue.GetConsumingEnumerable())
        {
            if (_stopped) continue;
            try
            {
                callback();
            }
            catch (Exception e)
            {
                Debug.LogError($"{threadName}: a callback threw: {e}");
            }
        }
    }

    public void Dispose()
    {
        _stopped = true;
        _queue.CompleteAdding();
    }
}
