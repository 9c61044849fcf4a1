namespace Core.Assets.DatabaseAssets;

public sealed class SceneInfoDatabaseAssets
{
    public required SceneInfo[] SceneInfos { get; init; }
    public required SceneLoadingInfo[] SceneLoadingInfos { get; init; }
    public required GameModeInfo[] GameModeInfo { get; init; }
}

/// <summary>The heights of a map that swimming goes by.</summary>
public sealed class SceneInfo
{
    public required EScene Scene { get; init; }
    public float WaterLevel { get; init; } = 1.5f;
    public float ShoreHeight { get; init; } = 30;

    /// <summary>The height from which the ground is searched downward.</summary>
    public float HighestHeight { get; init; } = 100;
}

/// <summary>The two scenes that make up a place: one carries the mode's services, the other the map.</summary>
public sealed class SceneLoadingInfo
{
    public required EScene Scene { get; init; }
    public required string SceneWithContext { get; init; }
    public required string SceneWithMap { get; init; }
}

public sealed class GameModeInfo
{
    public required EGameMode GameMode { get; init; }
    public required EScene[] Scenes { get; init; }

    /// <summary>Whether the battle menu offers the mode.</summary>
    public bool IsEnabled { get; init; } = true;
}
