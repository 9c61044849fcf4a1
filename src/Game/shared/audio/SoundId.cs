/*
 * Wraps a sound's name in a type that converts to and from string implicitly.
 */
namespace Engine.Extensions.Audio;

public readonly record struct SoundId(string Value)
{
    public static readonly SoundId None = new("None_Sound");

    /// <summary>
    /// Null, empty text and None all count as no sound.
    /// </summary>
    public bool IsEmpty => string.IsNullOrEmpty(Value) || this == None;

    public static implicit operator SoundId(string value) => new(value);

    public static implicit operator string(SoundId id) => id.Value;

    public override string ToString() => Value;
}
