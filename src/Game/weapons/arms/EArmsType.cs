namespace Core.Characters.Arms;

/// <summary>Which views show a participant: the whole body, or the first-person hands.</summary>
public enum EArmsType
{
    Tps,
    Fps,
}
