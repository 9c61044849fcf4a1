namespace Core.Extensions;

public static class CollectionExtension
{
    private static readonly List<WeaponItem> _weaponItems = [];

    public static void Shuffle<T>(this IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var j = Rng.Play.Range(0, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public static T RandomElem<T>(this IReadOnlyList<T> items) => items[Rng.Play.Range(0, items.Count)];

    /// <summary>Picks one of any sequence of weapons, through a list that is reused, and so not from within another pick.</summary>
    public static WeaponItem RandomElem(this IEnumerable<WeaponItem> items)
    {
        _weaponItems.Clear();
        _weaponItems.AddRange(items);
        return _weaponItems.RandomElem();
    }

    public static bool IsEmpty<T>(this IEnumerable<T> sequence) => !sequence.Any();

    public static DictionaryDecoratorWithReferenceEnumerator<TKey, TValue> WithCachedEnumerator<TKey, TValue>(
        this Dictionary<TKey, TValue> map) where TKey : notnull => new(map);

    /// <summary>The first <paramref name="hits"/> entries of a physics query's buffer.</summary>
    public static PhysicsCollection<T> TakeP<T>(this T[] results, int hits) => new(results, hits);
}
