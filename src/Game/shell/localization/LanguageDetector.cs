using Core.Shared;

namespace Engine.PluginWrappers.Localization;

/// <summary>The name of the language that the player chose; null before the first choice.</summary>
public interface ILanguageDetector
{
    string? Current { get; set; }
}

public sealed class LanguageDetector(IGameSettings gameSettings) : ILanguageDetector
{
    public string? Current { get => gameSettings.SystemLanguage; set => gameSettings.SystemLanguage = value; }
}
