using System.Collections;

namespace Platform.Injection;

/// <summary>An injected list that is filled when first walked, for listeners that themselves need the list's owner.</summary>
public sealed class LazyList<T>(Func<IList> fill) : IReadOnlyList<T>
{
    private List<T> Items => field ??= (List<T>)fill();

    public int Count => Items.Count;

    public T this[int index] => Items[index];

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
