/// <summary>Pairs in key order, for lists that are refilled often: clearing keeps the storage, and growing is logged.</summary>
public sealed class SortedListNA<TKey, TValue>
{
    readonly IComparer<TKey> comparer;
    (TKey Key, TValue Value)[] table;

    public SortedListNA(int initialCapacity, IComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(initialCapacity);
        table = new (TKey, TValue)[initialCapacity];
        this.comparer = comparer ?? Comparer<TKey>.Default;
    }

    public int Count { get; private set; }
    public int Capacity => table.Length;

    /// <summary>A key that is already there keeps its value.</summary>
    public void Add(TKey key, TValue value)
    {
        var place = ~Search(key);
        if (place < 0) return;
        if (Count == table.Length) Grow();
        Array.Copy(table, place, table, place + 1, Count - place);
        table[place] = (key, value);
        Count++;
    }

    public void Clear() => Count = 0;

    public TValue ValueAt(int index) =>
        (uint)index < Count ? table[index].Value : throw new ArgumentOutOfRangeException(nameof(index), "Index out of range");

    public void RemoveAt(int index)
    {
        if ((uint)index >= Count) throw new ArgumentOutOfRangeException(nameof(index), "index out of range");
        Array.Copy(table, index + 1, table, index, --Count - index);
        table[Count] = default;
    }

    // The key's index, or the complement of the index at which it belongs.
    int Search(TKey key)
    {
        var (left, right) = (0, Count - 1);
        while (left <= right)
        {
            var guess = (left + right) / 2;
            var order = comparer.Compare(table[guess].Key, key);
            if (order == 0) return guess;
            if (order < 0) left = guess + 1;
            else right = guess - 1;
        }
        return ~left;
    }

    void Grow()
    {
        Log.Info($"{Count + 1} {table.Length}");
        Array.Resize(ref table, 2 * (Count + 1));
    }
}
