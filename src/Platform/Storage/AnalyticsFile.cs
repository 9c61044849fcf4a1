/*
 * Records analytics events as lines of JSON in a local file. Activate must come first, because
 * Write drops whatever arrives without a configuration that records. Each report goes through
 * Write, which builds one entry, has Encode turn it into text, moves a full file aside and appends
 * the line. Encode walks nested dictionaries itself, so that the registered encoders get a say at
 * each level.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Storage;

/// <summary>Writes the JSON of a kind of parameter value that has a form of its own.</summary>
public interface IParameterEncoder
{
    /// <summary>
    /// Asked only about values that are not null; the first encoder in the list to accept a value
    /// writes it.
    /// </summary>
    bool CanEncode(object? value);

    void Encode(StringBuilder buffer, object value);
}

public sealed record AnalyticsConfiguration(string Key)
{
    /// <summary>A pause longer than this starts a new session.</summary>
    public uint SessionTimeoutSeconds { get; init; }

    /// <summary>Whether events are echoed to the log.</summary>
    public bool Logs { get; init; }

    /// <summary>Whether the very first run counts as an update rather than an installation.</summary>
    public bool FirstActivationIsUpdate { get; init; }

    public bool IsRecording { get; init; } = true;
}

/// <summary>The analytics service of a game that sends nothing anywhere: one line of JSON per event, written at once.</summary>
public sealed class AnalyticsFile(IFileStore files)
{
    public const string Name = "analytics.jsonl";
    internal const string OlderName = "analytics.old.jsonl";
    /// <summary>
    /// Checked before a line is added, so the file can outgrow this by its last line.
    /// </summary>
    internal const int MaxBytes = 512 * 1024;

    /// <summary>
    /// Named literals let NaN and the infinities be written as strings, where the serializer would
    /// otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(), new IdConverter() },
    };

    private AnalyticsConfiguration? _configuration;
    /// <summary>
    /// Makes a resume without an earlier pause count as an endless one, which starts a new session.
    /// </summary>
    private float _pausedAt = float.NegativeInfinity;

    public List<IParameterEncoder> Encoders { get; } = [];

    public void Activate(AnalyticsConfiguration configuration)
    {
        _configuration = configuration;
        if (files.SizeOf(Name) == 0 && files.SizeOf(OlderName) == 0)
        {
            Write("activation", configuration.FirstActivationIsUpdate ? "update" : "install", null);
        }
    }

    public void ReportEvent(string name, Dictionary<string, object>? parameters = null) => Write("event", name, parameters);

    public void ReportError(string name, string text) => Write("error", name, new() { ["text"] = text });

    public void PauseSession()
    {
        _pausedAt = Time.Real;
        Write("session", "pause", null);
    }

    /// <summary>
    /// With a timeout of 10, a pause of 11 seconds writes "start" and one of exactly 10 writes
    /// "resume".
    /// </summary>
    public void ResumeSession() =>
        Write("session", Time.Real - _pausedAt > _configuration?.SessionTimeoutSeconds ? "start" : "resume", null);

    private void Write(string kind, string name, Dictionary<string, object>? parameters)
    {
        if (_configuration is not { IsRecording: true })
        {
            return;
        }

        // The kind is itself a key, so an event reads "event": name.
        var entry = new Dictionary<string, object> { ["time"] = Time.Calendar, ["app"] = _configuration.Key, [kind] = name };
        if (parameters is not null)
        {
            entry["parameters"] = parameters;
        }

        var line = new StringBuilder();
        Encode(line, entry);
        if (_configuration.Logs)
        {
            Log.Info($"Analytics: {line}");
        }

        // Only file errors end as a warning; an error thrown while encoding has already reached
        // the caller.
        try
        {
            if (files.SizeOf(Name) >= MaxBytes)
            {
                files.Move(Name, OlderName);
            }

            files.Append(Name, Encoding.UTF8.GetBytes($"{line}\n"));
        }
        catch (Exception error) when (error.IsFileError)
        {
            Log.Warning($"{Name} could not be written: {error.Message}");
        }
    }

    private void Encode(StringBuilder buffer, object? value)
    {
        // Encoders come before the dictionary case, so one may take over a whole table. Its text
        // goes in unchecked and must be valid JSON without line breaks.
        if (value is not null && Encoders.Find(encoder => encoder.CanEncode(value)) is { } own)
        {
            own.Encode(buffer, value);
        }
        else if (value is System.Collections.IDictionary table)
        {
            var separator = "";
            buffer.Append('{');
            foreach (System.Collections.DictionaryEntry member in table)
            {
                buffer.Append(separator).Append(JsonSerializer.Serialize($"{member.Key}", Options)).Append(':');
                Encode(buffer, member.Value);
                separator = ",";
            }

            buffer.Append('}');
        }
        else
        {
            // Null and lists end up here too; a list is serialized whole, so the encoders never
            // see its elements.
            buffer.Append(JsonSerializer.Serialize(value, Options));
        }
    }
}
