/*
 * Registers conversions on the shared object mapper, so they affect all its users and not just one
 * provider. MapperJsonProvider calls Register on the formats it is given, which must happen before
 * JSON that depends on them is read or written.
 */
using System.Text.Json;
using Orvo.DataService;

namespace Core.DataService;

/// <summary>Ids are plain JSON strings.</summary>
public sealed class IdentifiersMapperJsonFormat : IMapperJsonFormat
{
    public void Register()
    {
        var mapper = ObjectMapper.Shared;
        mapper.RegisterImporter((string text) => new TradeItemId(text));
        mapper.RegisterExporter<TradeItemId>(Writer);
        mapper.RegisterImporter((string text) => new ProductId(text));
        mapper.RegisterExporter<ProductId>(Writer);
        // The text of a JSON string comes without its quotes, so both 12 and "12" give 12.
        mapper.RegisterImporter((JsonElement json) => int.Parse(json.ToString()));
        mapper.RegisterImporter((int number) => number);
    }

    /// <summary>
    /// Writes the value's ToString form as a JSON string; the project format uses it for floats
    /// too.
    /// </summary>
    internal static void Writer<T>(T value, Utf8JsonWriter writer) => writer.WriteStringValue($"{value}");
}

/// <summary>Numbers may come in quotes, and floats go out in them; resources come by path and enumerations by name.</summary>
public sealed class ProjectMapperJsonFormat : IMapperJsonFormat
{
    public void Register()
    {
        var mapper = ObjectMapper.Shared;
        // Whole and fractional numbers have an importer each, so a float field accepts 1 as well
        // as 1.5.
        mapper.RegisterImporter((double number) => (float)number);
        mapper.RegisterImporter((int number) => (float)number);
        mapper.RegisterImporter<string, int>(int.Parse);
        mapper.RegisterImporter<string, float>(float.Parse);
        // The resource is loaded while the JSON is read, by the Current instance taken at
        // registration.
        mapper.RegisterImporter<string, Sprite?>(BuiltInResources.Current.Load<Sprite>);
        mapper.RegisterImporter<string, Material?>(BuiltInResources.Current.Load<Material>);
        mapper.RegisterImporter<string, Template?>(BuiltInResources.Current.Load<Template>);
        // Names are case-sensitive, and an unknown one throws.
        mapper.RegisterImporter<string, ECurrencyType>(Enum.Parse<ECurrencyType>);
        mapper.RegisterImporter<string, FogMode>(Enum.Parse<FogMode>);
        mapper.RegisterExporter<float>(IdentifiersMapperJsonFormat.Writer);
    }
}
