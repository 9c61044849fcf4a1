/*
 * Wraps a dictionary and passes its reads and writes straight through. What it adds is the generic
 * GetEnumerator, which takes a parked enumerator from the pool, or makes one when none is free,
 * and gives it a fresh walk of the dictionary. Disposing the enumerator, as foreach does, parks it
 * again for the next walk. Nested walks each hold their own enumerator, so the pool grows to the
 * deepest nesting reached.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Core.Extensions;

/// <summary>A dictionary that can be walked through its interfaces without allocating: its enumerators are reused.</summary>
public sealed class DictionaryDecoratorWithReferenceEnumerator<TKey, TValue>(Dictionary<TKey, TValue> dictionary)
    : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    private readonly Stack<Enumerator> _pool = new(2);

    public int Count => dictionary.Count;
    public bool IsReadOnly => false;
    public ICollection<TKey> Keys => dictionary.Keys;
    public ICollection<TValue> Values => dictionary.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    /// <summary>
    /// The dictionary implements Contains and CopyTo for pairs explicitly, so they are reachable
    /// only through this interface.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => dictionary;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        set => dictionary[key] = value;
    }

    public void Add(TKey key, TValue value) => dictionary.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> pair) => dictionary.Add(pair.Key, pair.Value);

    public bool Remove(TKey key) => dictionary.Remove(key);

    public bool Remove(KeyValuePair<TKey, TValue> pair) => dictionary.Remove(pair.Key);

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => Pairs.Contains(pair);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    public void Clear() => dictionary.Clear();

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index) => Pairs.CopyTo(array, index);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        var enumerator = _pool.Count > 0 ? _pool.Pop() : new Enumerator(_pool);
        enumerator.DictionaryEnumerator = dictionary.GetEnumerator();
        return enumerator;
    }

    IEnumerator IEnumerable.GetEnumerator() => dictionary.GetEnumerator();

    private sealed class Enumerator(Stack<Enumerator> pool) : IEnumerator<KeyValuePair<TKey, TValue>>, IDictionaryEnumerator
    {
        /// <summary>
        /// A mutable struct, so it must stay a writable field: through a property or a readonly
        /// field, MoveNext would advance a copy and the walk would never move on.
        /// </summary>
        public Dictionary<TKey, TValue>.Enumerator DictionaryEnumerator;

        public KeyValuePair<TKey, TValue> Current => DictionaryEnumerator.Current;

        public object Key => Current.Key;

        public object? Value => Current.Value;

        public DictionaryEntry Entry => new(Current.Key, Current.Value);

        object IEnumerator.Current => Current;

        public bool MoveNext() => DictionaryEnumerator.MoveNext();

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
            // Drops the last pair, so that a parked enumerator keeps no key or value alive. Once
            // pushed it may be handed out again, so the caller must dispose it once and not touch
            // it afterwards.
            DictionaryEnumerator = default;
            pool.Push(this);
        }
    }
}
