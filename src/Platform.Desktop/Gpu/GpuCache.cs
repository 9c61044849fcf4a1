using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform.Desktop.Gpu;

/// <summary>
/// The graphics card's copies of things, made on first use and freed when they have gone unused from one sweep to the next.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool IsUsed)> _entries = [];

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (Unsafe.IsNullRef(ref entry))
            {
                return (_entries[key] = (upload(key), true)).Value;
            }

            entry.IsUsed = true;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => _entries.ContainsKey(key);

    public void Add(TKey key, TValue value) => _entries.Add(key, (value, true));

    /// <summary>Spares the copy, if there is one, from the next sweep.</summary>
    public void Keep(TKey? key)
    {
        if (key is not null && Holds(key))
        {
            _ = this[key];
        }
    }

    /// <summary>Frees the copy at once, if there is one.</summary>
    public void Free(TKey key)
    {
        if (_entries.Remove(key, out var entry))
        {
            entry.Value.Dispose();
        }
    }

    /// <summary>Takes the copy, if there is one, out of the cache without freeing it.</summary>
    public bool TryTake(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var isTaken = _entries.Remove(key, out var entry);
        value = entry.Value;
        return isTaken;
    }

    /// <summary>Frees every copy at once.</summary>
    public void FreeAll()
    {
        foreach (var (_, entry) in _entries)
        {
            entry.Value.Dispose();
        }

        _entries.Clear();
    }

    /// <summary>Spares from the next sweep every copy whose key passes the test.</summary>
    public void KeepWhere(Func<TKey, bool> keeps)
    {
        foreach (var key in _entries.Keys)
        {
            if (keeps(key))
            {
                CollectionsMarshal.GetValueRefOrNullRef(_entries, key).IsUsed = true;
            }
        }
    }

    /// <summary>Counts every copy as unused, so that the next sweep frees those that nothing asks for before it.</summary>
    public void ForgetUse()
    {
        foreach (var key in _entries.Keys)
        {
            CollectionsMarshal.GetValueRefOrNullRef(_entries, key).IsUsed = false;
        }
    }

    /// <summary>Frees the copies that went unused since the last sweep, and returns how many there were.</summary>
    /// <param name="takesAway">Takes each such copy instead of freeing it.</param>
    public int Sweep(Action<TValue>? takesAway = null)
    {
        var freed = 0;
        foreach (var (key, entry) in _entries)
        {
            if (entry.IsUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(_entries, key).IsUsed = false;
            }
            else if (takesAway is not null)
            {
                takesAway(entry.Value);
                _entries.Remove(key);
                freed++;
            }
            else
            {
                entry.Value.Dispose();
                _entries.Remove(key);
                freed++;
            }
        }

        return freed;
    }
}
