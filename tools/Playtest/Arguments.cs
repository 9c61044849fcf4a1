/*
 * Turns the words of the command line into typed values and into the options of a playtest run.
 * ToOptions reads each option through Has, Text and Number, and ParseName turns names into enum
 * values. Input that does not fit ends in a UsageException whose message says what was expected.
 */
using Engine.PluginWrappers.Localization;

namespace Playtest;

/// <summary>The words after the verb: plain ones, <c>--name value</c> pairs and <c>--flag</c>s.</summary>
public sealed class Arguments(string[] words)
{
    public T First<T>() where T : struct, Enum => ParseName<T>(words.FirstOrDefault() ?? "");

    public bool Has(string flag) => words.Contains($"--{flag}");

    /// <summary>
    /// Gives null when the option is absent, so callers can choose a default, but throws when it is
    /// the last word and has no value after it.
    /// </summary>
    public string? Text(string name) => Array.IndexOf(words, $"--{name}") switch
    {
        < 0 => null,
        var at when at + 1 < words.Length => words[at + 1],
        _ => throw new UsageException($"--{name} needs a value."),
    };

    public string Required(string name) => Text(name) ?? throw new UsageException($"--{name} is required.");

    /// <summary>
    /// The fallback is for an absent option; text that is no int, or too large for one, throws.
    /// </summary>
    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) => number,
        _ => throw new UsageException($"--{name} needs a whole number."),
    };

    /// <summary>The options that every verb understands.</summary>
    public ScenarioOptions ToOptions() => new()
    {
        Seed = Number("seed", 1),
        HasWindow = Has("window") || Has("shots"),
        DrawsEveryFrame = Has("window"),
        BreaksDownFrames = Has("window") && Has("breakdown"),
        Quality = Text("quality") is { } quality ? ParseName<QualityLevel>(quality) : null,
        Language = Text("language") is { } language ? ParseName<ELanguage>(language) : null,
        ShotsFolder = Text("shots"),
        SoundFile = Text("sound"),
        Size = (Text("size") ?? "1280x720").Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? new(width, height)
            : throw new UsageException("--size is written as 1280x720."),
    };

    /// <summary>
    /// Checks the names first because Enum.Parse would also accept numbers such as "1". Upper and
    /// lower case must match.
    /// </summary>
    public static T ParseName<T>(string text) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text)
            ? Enum.Parse<T>(text)
            : throw new UsageException($"'{text}' is not one of {string.Join(", ", Enum.GetNames<T>())}.");
}

public sealed class UsageException(string message) : Exception(message);
