using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Platform.Storage;

/// <summary>
/// The JSON form of saved records: every field, private ones and those behind automatic properties too, compact and in
/// declaration order. Reading runs the parameterless constructor first, so a member that the text lacks keeps its default.
/// </summary>
public static class FieldJson
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
        Converters = { new IdConverter() },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    private static void UseFields(JsonTypeInfo info)
    {
        var type = info.Type;
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
        {
            return;
        }

        info.CreateObject = type.GetConstructor(Members, []) is { } constructor
            ? () => constructor.Invoke(null)
            : () => RuntimeHelpers.GetUninitializedObject(type);
        info.Properties.Clear();
        foreach (var field in FieldsOf(type))
        {
            var member = info.CreateJsonPropertyInfo(field.FieldType, NameOf(field));
            member.Get = field.GetValue;
            member.Set = field.SetValue;
            info.Properties.Add(member);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type.GetFields(Members | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .OrderBy(field => field.MetadataToken));

    // The compiler calls the field behind a property "<Name>k__BackingField".
    private static string NameOf(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
