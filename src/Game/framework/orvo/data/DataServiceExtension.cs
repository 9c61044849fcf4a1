using System.Text.Json;

namespace Orvo.DataService;

public static class DataServiceExtension
{
    /// <summary>The stored record, or null when there is none. One that cannot be read is logged and counts as none.</summary>
    public static T? GetReadableObject<T>(this IDataService dataService, string key)
        where T : class
    {
        try
        {
            return dataService.GetObject<T>(key);
        }
        catch (JsonException error)
        {
            Log.Error($"The saved record \"{key}\" cannot be read and starts afresh: {error.Message}");
            return null;
        }
    }
}
