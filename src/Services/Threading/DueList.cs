namespace Services.Threading;

/// <summary>
/// Items that fall due on the runtime's unscaled clock. Added from any thread; <see cref="TakeDue"/> runs on the main
/// thread each frame and hands over the items whose time has come, in the order they were added.
/// </summary>
internal sealed class DueList<T>
{
    private readonly object _gate = new();
    private readonly List<(double Due, T Item)> _items = new();
    private volatile int _count;

    public int Count => _count;

    public void Add(double due, T item)
    {
        lock (_gate)
        {
            _items.Add((due, item));
            _count = _items.Count;
        }
    }

    /// <summary>Moves every item due at <paramref name="now"/> into <paramref name="into"/>.</summary>
    public void TakeDue(double now, List<T> into)
    {
        if (_count == 0) return;
        lock (_gate)
        {
            int write = 0;
            for (int read = 0; read < _items.Count; read++)
            {
                var entry = _items[read];
                if (entry.Due <= now + 1e-9) into.Add(entry.Item);
                else _items[write++] = entry;
            }
            _items.RemoveRange(write, _items.Count - write);
            _count = _items.Count;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _items.Clear();
            _count = 0;
        }
    }
}
