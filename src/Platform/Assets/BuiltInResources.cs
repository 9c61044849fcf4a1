namespace Platform.Assets;

/// <summary>Small assets that are fetched at once, by a path such as "Video/ButtonClose".</summary>
public sealed class BuiltInResources
{
    private readonly OrderedDictionary<string, Lazy<object>> _resources = [];

    internal BuiltInResources() { }

    public static BuiltInResources Current => Host.Current.Resources;

    public void Register(string path, Func<object> make) => _resources.Add(path, new(make));

    public T? Load<T>(string path) where T : class => _resources.GetValueOrDefault(path)?.Value as T;

    /// <summary>Every resource of that type at the path or below it, in the order they were registered.</summary>
    public T[] LoadAll<T>(string path) where T : class =>
        [.. _resources.Where(resource => IsWithin(resource.Key, path)).Select(resource => resource.Value.Value).OfType<T>()];

    private static bool IsWithin(string path, string folder) => folder.Length == 0 || $"{path}/".StartsWith($"{folder.TrimEnd('/')}/");
}
