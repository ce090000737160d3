namespace Engine;

/// <summary>
/// A growable list of one of the engine's structs. The framework's own list of such a struct is
/// code the JIT compiles when the first text is laid out (code compiled ahead is made only for
/// generics whose every type lies in one assembly); this one is compiled ahead with the engine.
/// </summary>
public sealed class ValueList<T> : IReadOnlyList<T> where T : struct
{
    private T[] _items;

    public ValueList(int capacity = 4) => _items = new T[Math.Max(1, capacity)];

    public int Count { get; private set; }

    public T this[int index]
    {
        get => (uint)index < (uint)Count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));
        set
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            _items[index] = value;
        }
    }

    /// <summary>The last item.</summary>
    public T Last => this[Count - 1];

    public void Add(in T item)
    {
        if (Count == _items.Length)
        {
            var grown = new T[_items.Length * 2];
            Array.Copy(_items, grown, Count);
            _items = grown;
        }
        _items[Count++] = item;
    }

    public void RemoveLast()
    {
        if (Count == 0) throw new InvalidOperationException("the list is empty");
        _items[--Count] = default;
    }

    public void Clear()
    {
        // What the items point to (a colour's box, a tag's text) is let go with them.
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return _items[i];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
