namespace Engine;

/// <summary>
/// A first-in, first-out queue of one of the engine's structs, on a ring that grows: compiled ahead
/// with the engine, where the framework's queue of such a struct is code the JIT compiles when the
/// window opens (see <see cref="ValueList{T}"/>).
/// </summary>
public sealed class ValueQueue<T> where T : struct
{
    private T[] _ring = new T[16];
    private int _head;

    public int Count { get; private set; }

    public void Enqueue(in T item)
    {
        if (Count == _ring.Length)
        {
            var grown = new T[_ring.Length * 2];
            for (int i = 0; i < Count; i++) grown[i] = _ring[(_head + i) % _ring.Length];
            _ring = grown;
            _head = 0;
        }
        _ring[(_head + Count) % _ring.Length] = item;
        Count++;
    }

    public T Peek() => Count > 0 ? _ring[_head] : throw new InvalidOperationException("the queue is empty");

    public bool TryDequeue(out T item)
    {
        if (Count == 0)
        {
            item = default;
            return false;
        }
        item = _ring[_head];
        _ring[_head] = default;
        _head = (_head + 1) % _ring.Length;
        Count--;
        return true;
    }

    public T Dequeue() => TryDequeue(out var item) ? item : throw new InvalidOperationException("the queue is empty");

    public void Clear()
    {
        Array.Clear(_ring);
        _head = Count = 0;
    }
}
