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
    private readonly object _idleGate = new();
    private int _pending;

    public void Post(Action callback)
    {
        if (_stopped) return;
        EnsureStarted();
        lock (_idleGate) _pending++;
        try
        {
            _queue.Add(callback);
        }
        catch (InvalidOperationException)
        {
            // Disposed between the check and the add: the callback belongs to a runtime that is gone.
            Done();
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
            if (_stopped)
            {
                Done();
                continue;
            }
            try
            {
                callback();
            }
            catch (Exception e)
            {
                Debug.LogError($"{threadName}: a callback threw: {e}");
            }
            finally
            {
                Done();
            }
        }
    }

    /// <summary>
    /// Blocks until every callback posted so far has run, or <paramref name="timeout"/> has passed. The headless host
    /// calls it once a frame, so a run whose frames take microseconds still sees each callback on a fixed frame.
    /// </summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (_idleGate)
        {
            while (_pending > 0 && !_stopped)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_idleGate, left);
            }
            return true;
        }
    }

    private void Done()
    {
        lock (_idleGate)
        {
            _pending--;
            if (_pending <= 0) Monitor.PulseAll(_idleGate);
        }
    }

    public void Dispose()
    {
        _stopped = true;
        _queue.CompleteAdding();
        lock (_idleGate) Monitor.PulseAll(_idleGate);
    }
}
