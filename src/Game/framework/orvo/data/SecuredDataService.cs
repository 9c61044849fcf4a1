using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using Engine.Logging;

namespace Orvo.DataService;

/// <summary>Keeps every entry scrambled with a password, and saves them all as one text of the inner store.</summary>
public sealed class SecuredDataService : IDataService
{
    public const string Key = "pnI0QagCgOExuy7X";

    /// <summary>Where a text that could not be read whole is kept, out of the way of the next save.</summary>
    public const string UnreadableKey = Key + ".Unreadable";

    private const int ShortestPassword = 32;

    private readonly IDataService _service;
    private readonly IJsonProvider _json;
    private readonly byte[] _password;
    private readonly Dictionary<string, byte[]> _database = [];

    public SecuredDataService(Settings settings, IDataService service, IJsonProvider json)
    {
        if (settings.Password.Length < ShortestPassword)
        {
            throw new ArgumentException($"Password is too short, need at least 32 symbols! Current length is {settings.Password.Length}");
        }

        _service = service;
        _json = json;
        _password = Encoding.UTF8.GetBytes(settings.Password);
        LoadFirstWholeCopy();
    }

    private SecuredDataService(string password, IDataService service)
    {
        _service = service;
        _json = new BuiltinJsonProvider();
        _password = Encoding.UTF8.GetBytes(password);
    }

    /// <summary>
    /// The text of one entry of the save that <paramref name="service"/> holds, for a caller that needs it before the game's
    /// services start. Nothing is changed, set aside or logged: null where the save lacks the entry or cannot be read whole. Only
    /// the save's current copy is read; where it is damaged the caller goes without, though the game's own load may then find the
    /// entry in an older copy, since walking the copies sets the damaged ones aside.
    /// </summary>
    public static string? Peek(Settings settings, IDataService service, string key)
    {
        var reader = new SecuredDataService(settings.Password, service);
        return service.Has(Key) && service.GetString(Key) is { } blob && reader.Load(blob) is null ? reader.GetString(key) : null;
    }

    public string? GetString(string key) => Read(key) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public string GetString(string key, string defaultValue) => GetString(key) ?? defaultValue;

    public void SetString(string key, string value) => Write(key, Encoding.UTF8.GetBytes(value));

    public int GetInt(string key) => GetInt(key, int.MinValue);

    public int GetInt(string key, int defaultValue) =>
        Read(key) is { } bytes ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : defaultValue;

    public void SetInt(string key, int value) => WriteNumber(key, value);

    public long GetLong(string key) => GetLong(key, long.MinValue);

    public long GetLong(string key, long defaultValue) =>
        Read(key) is { } bytes ? BinaryPrimitives.ReadInt64LittleEndian(bytes) : defaultValue;

    public void SetLong(string key, long value) => WriteNumber(key, value);

    public float GetFloat(string key) => GetFloat(key, float.MinValue);

    public float GetFloat(string key, float defaultValue) =>
        Read(key) is { } bytes ? BinaryPrimitives.ReadSingleLittleEndian(bytes) : defaultValue;

    public void SetFloat(string key, float value) => WriteNumber(key, BitConverter.SingleToInt32Bits(value));

    public bool GetBool(string key) => GetBool(key, false);

    public bool GetBool(string key, bool defaultValue) => Read(key) is { } bytes ? BitConverter.ToBoolean(bytes) : defaultValue;

    public void SetBool(string key, bool value) => Write(key, BitConverter.GetBytes(value));

    public T? GetObject<T>(string key) => GetString(key) is { } text ? _json.FromJson<T>(text) : default;

    public T GetObject<T>(string key, T defaultValue) => Has(key) ? GetObject<T>(key) ?? defaultValue : defaultValue;

    public void SetObject<T>(string key, T value) => SetString(key, _json.ToJson(value));

    public bool Has(string key) => _database.ContainsKey(GetKey(key));

    public void Delete(string key) => _database.Remove(GetKey(key));

    public void Clear() => _database.Clear();

    public void Save()
    {
        var pairs = new SerializableDictionary<string, string>();
        foreach (var (key, bytes) in _database)
        {
            pairs[key] = Convert.ToBase64String(bytes);
        }

        _service.SetString(Key, Convert.ToBase64String(Encoding.UTF8.GetBytes(_json.ToJson(pairs))));
        _service.Save();
    }

    // A blob that cannot be read whole started a fresh profile, and the next saves rotated the good backup away; one that reads
    // as new may not stand in for a backup that holds progress either.
    private void LoadFirstWholeCopy()
    {
        while (true)
        {
            _database.Clear();
            var blob = _service.Has(Key) ? _service.GetString(Key) : null;
            var error = blob is null ? null : Load(blob);
            if (error is null && _database.Count > 0)
            {
                return;
            }

            if (_service is not IDataCopies copies || !copies.TryOtherCopy(Key, isDamaged: error is not null))
            {
                if (error is not null)
                {
                    D.Log("Wrong format: " + error.Message);
                    _service.SetString(UnreadableKey, blob!);
                }

                return;
            }

            if (error is not null)
            {
                D.Log($"Wrong format: {error.Message} The previous copy was taken up.");
            }
        }
    }

    // Pairs read before an error stay in the table; the error is returned.
    private Exception? Load(string blob)
    {
        try
        {
            var pairs = _json.FromJson<SerializableDictionary<string, string>>(Encoding.UTF8.GetString(Convert.FromBase64String(blob)))
                ?? throw new FormatException("The blob holds null.");
            Exception? error = null;
            foreach (var (key, value) in pairs)
            {
                try
                {
                    _database[key] = Convert.FromBase64String(value);
                }
                catch (Exception bad) when (bad is FormatException or ArgumentException)
                {
                    error ??= bad;
                }
            }

            return error;
        }
        catch (Exception error) when (error is FormatException or JsonException or ArgumentException)
        {
            return error;
        }
    }

    private byte[]? Read(string key) => _database.TryGetValue(GetKey(key), out var bytes) ? Scramble(bytes) : null;

    private void Write(string key, byte[] payload) => _database[GetKey(key)] = Scramble(payload);

    private void WriteNumber<T>(string key, T number)
        where T : IBinaryInteger<T>
    {
        var payload = new byte[number.GetByteCount()];
        number.WriteLittleEndian(payload);
        Write(key, payload);
    }

    private string GetKey(string key) => Convert.ToBase64String(Scramble(Encoding.UTF8.GetBytes(key)));

    // Its own inverse.
    private byte[] Scramble(byte[] bytes) => [.. bytes.Select((value, i) => (byte)(value ^ _password[i % _password.Length]))];

    public sealed record Settings(string Password);
}
