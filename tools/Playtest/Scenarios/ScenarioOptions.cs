using Content;
using Engine.PluginWrappers.Localization;

namespace Playtest;

/// <summary>How a <see cref="Scenario"/> starts the game.</summary>
public sealed record ScenarioOptions
{
    public int Seed { get; init; } = 1;
    public bool HasWindow { get; init; }

    /// <summary>With a window, whether every frame is drawn and not only those that are shot.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>With every frame drawn, whether each part of the drawing is waited for and timed on its own.</summary>
    public bool BreaksDownFrames { get; init; }

    /// <summary>The quality to draw at, whatever the game's settings say.</summary>
    public QualityLevel? Quality { get; init; }

    public Vector2 Size { get; init; } = new(1280, 720);
    public bool IsDebugBuild { get; init; }

    /// <summary>The language to choose at every launch, in place of the saved one.</summary>
    public ELanguage? Language { get; init; }

    /// <summary>Where the game goes after the splash, in place of what its settings say.</summary>
    public EScene? StartingScene { get; init; }

    /// <summary>Changes the game's data at every launch, before anything reads it.</summary>
    public Action<GameData>? Adjust { get; init; }

    /// <summary>Where <c>Shoot</c> puts its pictures; without it none are taken.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Where a match writes what the speakers would have played; without it nothing is mixed.</summary>
    public string? SoundFile { get; init; }
}
