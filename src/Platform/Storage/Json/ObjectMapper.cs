/*
 * Serializes objects under options that carry one Format converter per registered type.
 * Registering fills the type's Format and drops the cached options; the next ToJson or ToObject
 * builds them anew from all formats. On reading, Format picks an importer by the .NET type of the
 * parsed value, then tries the JsonElement importer, then the default serializer.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Storage;

/// <summary>Maps public fields and properties to JSON and back, with importers and exporters for single types.</summary>
public sealed class ObjectMapper
{
    private readonly Dictionary<Type, JsonConverter> _formats = [];
    private JsonSerializerOptions? _options;

    public static ObjectMapper Shared => Host.Current.Storage.Mapper;

    private JsonSerializerOptions Options => _options ??= CreateOptions();

    public string ToJson(object? value) => JsonSerializer.Serialize(value, Options);

    public T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>
    /// Reads a <typeparamref name="T"/> from a JSON <c>string</c>, <c>int</c> or <c>double</c>, or from the
    /// <see cref="JsonElement"/> of any value that no other importer takes.
    /// </summary>
    public void RegisterImporter<TJson, T>(Func<TJson, T> import) => FormatOf<T>().Importers[typeof(TJson)] = json => import((TJson)json);

    public void RegisterExporter<T>(Action<T, Utf8JsonWriter> export) => FormatOf<T>().Exporter = export;

    private Format<T> FormatOf<T>()
    {
        // A JsonSerializerOptions is locked by its first use and then takes no more converters, so
        // a registration discards it instead of adding to it.
        _options = null;
        // Keeps a Format that is already there, so an importer and an exporter registered apart
        // share it.
        _formats.TryAdd(typeof(T), new Format<T>());
        return (Format<T>)_formats[typeof(T)];
    }

    private JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        foreach (var format in _formats.Values)
        {
            options.Converters.Add(format);
        }

        return options;
    }

    private sealed class Format<T> : JsonConverter<T>
    {
        public Dictionary<Type, Func<object, T>> Importers { get; } = [];

        /// <summary>
        /// Passes no options: with the mapper's own, the serializer would come back to this
        /// converter without end.
        /// </summary>
        public Action<T, Utf8JsonWriter> Exporter { get; set; } = (value, writer) => JsonSerializer.Serialize(writer, value);

        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var element = JsonElement.ParseValue(ref reader);
            // 5 becomes an int, 5.5 and 3000000000 a double; an object, array, true, false or null
            // stays a JsonElement.
            object json = element.ValueKind switch
            {
                JsonValueKind.String => element.GetString()!,
                JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number => element.GetDouble(),
                _ => element,
            };
            if (Importers.TryGetValue(json.GetType(), out var import))
            {
                return import(json);
            }

            return Importers.TryGetValue(typeof(JsonElement), out import) ? import(element) : element.Deserialize<T>();
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => Exporter(value, writer);
    }
}
