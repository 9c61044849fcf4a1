/*
 * Lets a dictionary type pass through System.Text.Json as two arrays instead of a JSON object. The
 * attribute names a factory, which closes the nested generic converter over the concrete table
 * type and its key and value types. That converter copies the entries to and from a small holder
 * of two arrays, where a key and its value share an index.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvo.DataService;

/// <summary>A dictionary that is saved as two parallel arrays, <c>_keys</c> and <c>_values</c>.</summary>
[JsonConverter(typeof(ParallelArraysConverter))]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull;

internal sealed class ParallelArraysConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => true;

    /// <summary>
    /// For a table of string to int, the base type's arguments are string and int, so this creates
    /// Of with the table type, string and int.
    /// </summary>
    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<,,>).MakeGenericType([type, .. type.BaseType!.GenericTypeArguments]))!;

    private sealed class Of<TTable, TKey, TValue> : JsonConverter<TTable>
        where TTable : Dictionary<TKey, TValue>, new()
        where TKey : notnull
    {
        public override TTable Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var arrays = JsonSerializer.Deserialize<Arrays>(ref reader, options)!;
            var keys = arrays.Keys ?? [];
            var values = arrays.Values ?? [];
            // Zip stops at the shorter array, so 3 keys with 2 values would silently lose an
            // entry.
            if (keys.Length != values.Length)
            {
                throw new JsonException($"there are {keys.Length} keys and {values.Length} values after deserialization. "
                    + "Make sure that both key and value types are serializable.");
            }

            var table = new TTable();
            foreach (var (key, value) in keys.Zip(values))
            {
                // A repeated key keeps its last value instead of throwing.
                table[key ?? throw new JsonException("A key is null.")] = value;
            }

            return table;
        }

        /// <summary>
        /// A dictionary enumerates Keys and Values in the same order, which keeps the pairs
        /// aligned.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, TTable table, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Arrays { Keys = [.. table.Keys], Values = [.. table.Values] }, options);

        private sealed class Arrays
        {
            private TKey[]? _keys;
            private TValue[]? _values;

            public TKey[]? Keys { get => _keys; init => _keys = value; }

            public TValue[]? Values { get => _values; init => _values = value; }
        }
    }
}
