using Engine.Mediators;

namespace Core.Shared;

/// <summary>The graphics quality level that the player chose, as the settings windows show and change it.</summary>
public interface IQualityChoice
{
    /// <summary>Gives the slider a stop for every level and sets it to the saved one. If none is saved, the present one is.</summary>
    void Fill(Slider slider);

    /// <summary>Applies and saves the level nearest to a slider's value.</summary>
    void Choose(float value);
}

public sealed class QualityChoice(IGameSettings settings) : IQualityChoice, IInitializable
{
    public void Initialize() => ApplySaved();

    public void Fill(Slider slider)
    {
        if (string.IsNullOrEmpty(settings.QualitySettings))
        {
            settings.QualitySettings = Quality.Name;
        }

        ApplySaved();
        slider.IsWhole = true;
        slider.Max = Quality.Names.Count - 1;
        slider.Value = Quality.Level;
    }

    public void Choose(float value)
    {
        if (Quality.Names.ElementAtOrDefault((int)MathF.Round(value)) is { } name && name != settings.QualitySettings)
        {
            settings.QualitySettings = name;
            ApplySaved();
        }
    }

    private void ApplySaved()
    {
        if (Quality.Named(settings.QualitySettings) is { } level)
        {
            Quality.Level = (int)level;
        }
    }
}
