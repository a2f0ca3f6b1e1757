using System.Buffers;

namespace Engine;

/// <summary>
/// A growing array for builders that make many short-lived lists: outgrown arrays go back to the shared pool instead
/// of becoming garbage, and <see cref="Publish"/> hands out an exact-size copy then lends the builder that copy, so a
/// builder that is dropped after its result returns its working array too. Writing after publishing copies first.
/// </summary>
internal struct GrowBuffer<T>
{
    private T[] _items;
    private int _count;
    private bool _borrowed;

    public readonly int Count => _count;

    public readonly ReadOnlySpan<T> Span => _count == 0 ? default : _items.AsSpan(0, _count);

    public void Add(T item)
    {
        if (_items is null || _count == _items.Length || _borrowed) Grow(_count + 1);
        _items![_count++] = item;
    }

    public void Set(int index, T item)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        if (_borrowed) Grow(_count);
        _items[index] = item;
    }

    public void Clear() => _count = 0;

    /// <summary>The items as an exact-size array, which the buffer then reads from until it is written to again.</summary>
    public T[] Publish()
    {
        var result = _count == 0 ? [] : _items.AsSpan(0, _count).ToArray();
        Release();
        _items = result;
        _borrowed = true;
        return result;
    }

    /// <summary>Reads from <paramref name="same"/>, an array holding exactly these items, as after <see cref="Publish"/>:
    /// the working array goes back to the pool.</summary>
    public void Lend(T[] same)
    {
        if (same.Length != _count) throw new ArgumentException("The array must hold exactly the buffer's items", nameof(same));
        Release();
        _items = same;
        _borrowed = true;
    }

    private void Grow(int needed)
    {
        int size = Math.Max(needed, _items is null || _borrowed ? 16 : _items.Length * 2);
        if (_items is not null && _borrowed) size = Math.Max(size, _items.Length);
        var bigger = ArrayPool<T>.Shared.Rent(size);
        if (_count > 0) _items.AsSpan(0, _count).CopyTo(bigger);
        Release();
        _items = bigger;
        _borrowed = false;
    }

    private void Release()
    {
        if (_items is not null && !_borrowed && _items.Length > 0) ArrayPool<T>.Shared.Return(_items);
        _items = null!;
    }
}
