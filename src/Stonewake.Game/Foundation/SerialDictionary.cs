using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Stonewake.Game;

/// <summary>A small designer's table: two parallel lists that keep their order and are searched from the top.</summary>
public class SerialDictionary<TKey, TValue>(int capacity = 0) : IReadOnlyCollection<KeyValuePair<TKey, TValue>>
{
    private readonly List<TKey> _keys = new(capacity);
    private readonly List<TValue> _values = new(capacity);

    public int Count => _keys.Count;

    public bool IsReadOnly => false;

    /// <summary>A fresh copy.</summary>
    public TKey[] Keys => [.. _keys];

    /// <summary>A fresh copy.</summary>
    public TValue[] Values => [.. _values];

    /// <summary>Setting replaces a value; it never adds one.</summary>
    public TValue this[TKey key]
    {
        get => _values[IndexOfPresent(key)];
        set => _values[IndexOfPresent(key)] = value;
    }

    public bool ContainsKey(TKey? key) => _keys.Contains(key!);

    /// <summary>Only the key is compared.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> pair) => ContainsKey(pair.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        value = default;
        int index = IndexOf(key);
        if (index < 0) return false;

        value = _values[index];
        return true;
    }

    public void Add(TKey key, TValue value)
    {
        if (IndexOf(key) >= 0) throw new ArgumentException("key already exsits");

        _keys.Add(key);
        _values.Add(value);
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool Remove(TKey key)
    {
        int index = IndexOf(key);
        if (index >= 0) RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Only the key is compared.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    public void RemoveAt(int index)
    {
        if (index >= Count) throw new ArgumentOutOfRangeException(null, "Out of index");

        _keys.RemoveAt(index);
        _values.RemoveAt(index);
    }

    public void Clear()
    {
        _keys.Clear();
        _values.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => throw new NotImplementedException();

    /// <summary>The table may be changed on the way; each step reads it afresh.</summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return new(_keys[i], _values[i]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(TKey key) =>
        key is null ? throw new ArgumentNullException(null, "key null") : _keys.IndexOf(key);

    private int IndexOfPresent(TKey key) =>
        IndexOf(key) is var index and >= 0 ? index : throw new ArgumentException("key doesn't exsit");
}
