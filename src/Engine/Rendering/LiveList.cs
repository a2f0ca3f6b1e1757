using System.Collections;

namespace Engine;

/// <summary>A read-only view of an engine-owned list that can be walked with foreach or an index without allocating.</summary>
public readonly struct LiveList<T> : IReadOnlyList<T>
{
    private readonly List<T> _items;

    internal LiveList(List<T> items) => _items = items;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}
