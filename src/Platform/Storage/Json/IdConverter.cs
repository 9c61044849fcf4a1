/*
 * Lets a struct around one string or int be read and written as the bare value. CanConvert picks
 * the types by name and shape, CreateConverter builds an Of for each, and Of reaches the single
 * field by reflection, looked up once per struct type in its static fields. DataFile and FieldJson
 * both register it, and a null is refused only under options that respect nullable annotations, as
 * DataFile's do.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Storage;

/// <summary>Stores a struct named <c>...Id</c> that wraps one string or integer as that raw value, also as a dictionary key.</summary>
internal sealed class IdConverter : JsonConverterFactory
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Members takes in private fields, so the field behind an automatic property counts too; a
    /// second instance field rules the type out.
    /// </summary>
    public override bool CanConvert(Type type) =>
        type.IsValueType
        && !type.IsEnum
        && type.Name.EndsWith("Id")
        && type.GetFields(Members) is [var field]
        && (field.FieldType == typeof(string) || field.FieldType == typeof(int));

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<>).MakeGenericType(type))!;

    private sealed class Of<T> : JsonConverter<T>
        where T : struct
    {
        private static readonly FieldInfo Raw = typeof(T).GetFields(Members)[0];
        private static readonly bool IsText = Raw.FieldType == typeof(string);

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null && options.RespectNullableAnnotations
                ? throw new JsonException("An id cannot be null.")
                : Wrap(IsText ? reader.GetString() : reader.GetInt32());

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var name = reader.GetString();
            return Wrap(IsText ? name : int.TryParse(name, out var number) ? number : throw new JsonException("Expected a whole number."));
        }

        public override void Write(Utf8JsonWriter writer, T id, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, Raw.GetValue(id), Raw.FieldType, options);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T id, JsonSerializerOptions options) =>
            writer.WritePropertyName($"{Raw.GetValue(id)}");

        private static T Wrap(object? raw)
        {
            // Boxed on purpose: SetValue changes the box in place, whereas a plain T would be
            // boxed as a copy and the change lost.
            object id = default(T);
            Raw.SetValue(id, raw);
            return (T)id;
        }
    }
}
