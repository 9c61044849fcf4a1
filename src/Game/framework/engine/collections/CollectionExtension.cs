namespace Core.Extensions;

public static class CollectionExtension
{
    public static bool IsEmpty<T>(this IEnumerable<T> sequence) => !sequence.Any();

    public static DictionaryDecoratorWithReferenceEnumerator<TKey, TValue> WithCachedEnumerator<TKey, TValue>(
        this Dictionary<TKey, TValue> map) where TKey : notnull => new(map);

    /// <summary>The first <paramref name="hits"/> entries of a physics query's buffer.</summary>
    public static PhysicsCollection<T> TakeP<T>(this T[] results, int hits) => new(results, hits);
}
