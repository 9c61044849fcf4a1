/*
 * Adds short helpers to collections; the random ones draw from Rng.Play, so each call advances
 * that shared generator.
 */
namespace Core.Extensions;

public static class CollectionExtension
{
    public static void Shuffle<T>(this IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var j = Rng.Play.Range(0, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>
    /// The list must not be empty, as no index is then valid.
    /// </summary>
    public static T RandomElem<T>(this IReadOnlyList<T> items) => items[Rng.Play.Range(0, items.Count)];

    /// <summary>
    /// Asks for the first element at most, so a long sequence is not walked through.
    /// </summary>
    public static bool IsEmpty<T>(this IEnumerable<T> sequence) => !sequence.Any();

    public static DictionaryDecoratorWithReferenceEnumerator<TKey, TValue> WithCachedEnumerator<TKey, TValue>(
        this Dictionary<TKey, TValue> map) where TKey : notnull => new(map);

    /// <summary>The first <paramref name="hits"/> entries of a physics query's buffer.</summary>
    public static PhysicsCollection<T> TakeP<T>(this T[] results, int hits) => new(results, hits);
}
