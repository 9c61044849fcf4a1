namespace Orvo.DataService;

public interface IJsonProvider
{
    string ToJson(object? value);

    T? FromJson<T>(string value);
}

/// <summary>Teaches the object mapper the JSON form of some types.</summary>
public interface IMapperJsonFormat
{
    void Register();
}

/// <summary>Writes a record's fields: the form of everything inside the save.</summary>
public sealed class BuiltinJsonProvider : IJsonProvider
{
    public string ToJson(object? value) => FieldJson.Write(value);

    public T? FromJson<T>(string value) => FieldJson.Read<T>(value);
}

/// <summary>Goes through the object mapper. The formats that it registers hold for every user of the mapper.</summary>
public sealed class MapperJsonProvider : IJsonProvider
{
    public MapperJsonProvider(List<IMapperJsonFormat> formats) => formats.ForEach(format => format.Register());

    public string ToJson(object? value) => ObjectMapper.Shared.ToJson(value);

    public T? FromJson<T>(string value) => ObjectMapper.Shared.ToObject<T>(value);
}
