using Engine;

namespace Services.Threading;

/// <summary>
/// Actions posted from any thread and run on the main thread by <see cref="Drain"/>, once per frame. Actions posted
/// while draining wait for the next frame. Draining an empty queue allocates nothing.
/// </summary>
internal sealed class MainLoopQueue(string owner)
{
    private readonly object _gate = new();
    private List<Action> _pending = new();
    private List<Action> _running = new();
    private volatile int _count;

    public void Post(Action action)
    {
        lock (_gate)
        {
            _pending.Add(action);
            _count = _pending.Count;
        }
    }

    public void Drain()
    {
        if (_count == 0) return;
        lock (_gate)
        {
            (_pending, _running) = (_running, _pending);
            _count = 0;
        }
        for (int i = 0; i < _running.Count; i++)
        {
            try
            {
                _running[i]();
            }
            catch (Exception e)
            {
                Debug.LogError($"{owner}: a main-thread action threw: {e}");
            }
        }
        _running.Clear();
    }

    public void Clear()
    {
        lock (_gate)
        {
            _pending.Clear();
            _count = 0;
        }
    }
}
