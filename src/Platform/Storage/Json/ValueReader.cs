using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Storage;

/// <summary>Reads a type through a function over its parsed JSON value.</summary>
internal sealed class ValueReader<T>(Func<JsonElement, T> read) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => read(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are written by hand.");
}
