using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Platform.Storage;

/// <summary>A data file that cannot be used, with the file, the field and the reason in its message.</summary>
public sealed class DataFileException(string file, string field, string reason, Exception? cause = null)
    : Exception(field.Length == 0 ? $"{file}: {reason}" : $"{file}, field {field}: {reason}", cause);

/// <summary>
/// Reads the hand-written JSON beside the program, strictly: an unknown, repeated or missing <c>required</c> member and a
/// value of the wrong kind are errors. Members are named as in the code, enumerations by name; comments are allowed.
/// </summary>
public static partial class DataFile
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Data");

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ForgetReadOnlyMembers } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new IdConverter(),
            new ValueReader<Vector2>(DataValues.ToVector2),
            new ValueReader<Vector3>(DataValues.ToVector3),
            new ValueReader<Color>(DataValues.ToColor),
            new ValueReader<Curve>(DataValues.ToCurve),
            new ValueReader<Gradient>(DataValues.ToGradient),
            new ValueReader<TimeSpan>(DataValues.ToTimeSpan),
        },
    };

    /// <summary>Reads a fresh copy of a file, given by its path under <c>Data</c>, such as "Settings/Audio.json".</summary>
    public static T Read<T>(string file)
    {
        var path = Path.Combine(Root, file);
        return File.Exists(path) ? Parse<T>(File.ReadAllText(path), file) : throw new DataFileException(file, "", "there is no such file.");
    }

    /// <summary>The data files of a folder, in the order of their names, as <see cref="Read{T}"/> takes them.</summary>
    public static IReadOnlyList<string> In(string folder)
    {
        var path = Path.Combine(Root, folder);
        if (!Directory.Exists(path))
        {
            throw new DataFileException(folder, "", "there is no such folder.");
        }

        return [.. Directory.GetFiles(path, "*.json").Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];
    }

    public static T Parse<T>(string json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new DataFileException(file, "", "the file holds null.");
        }
        catch (JsonException error)
        {
            var field = (error.Path ?? "").TrimStart('$', '.');
            throw new DataFileException(file, field, $"{Position().Replace(error.Message, "")} (line {error.LineNumber + 1})", error);
        }
    }

    // The serializer would accept a value for a computed member and drop it without a word.
    private static void ForgetReadOnlyMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Set is null && member.AssociatedParameter is null).ToList())
        {
            type.Properties.Remove(member);
        }
    }

    [GeneratedRegex(@" (Path|LineNumber): .*$")]
    private static partial Regex Position();
}
