using Engine.Extensions.Runtime.TimeProvider;

namespace Game.Common.Installers;

public sealed class ApplicationSettings
{
    /// <summary>Frames a second that the game aims at; 0 for as many as the machine gives.</summary>
    public int TargetFrameRate { get; set; } = 30;

    public EngineTimeProvider.Settings TimeServer { get; set; } = new();
}
