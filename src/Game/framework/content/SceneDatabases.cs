/*
 * Offers three lookups over the same SceneInfoDatabaseAssets, each with its own index. They differ
 * when a row is missing: scene heights fall back to defaults, while loading info throws.
 */
using Core.Assets.DatabaseAssets;
using Core.Database;

namespace Core.Assets;

public interface ISceneInfoDatabase
{
    /// <summary>The scene's row, or the default heights when it has none.</summary>
    SceneInfo Get(EScene scene);
}

public sealed class SceneInfoDatabase(SceneInfoDatabaseAssets assets) : ISceneInfoDatabase
{
    /// <summary>
    /// Two rows for one scene make ToDictionary throw here, at construction.
    /// </summary>
    private readonly Dictionary<EScene, SceneInfo> _dictionary = assets.SceneInfos.ToDictionary(info => info.Scene);

    /// <summary>
    /// The fallback is made anew for each miss and is not stored.
    /// </summary>
    public SceneInfo Get(EScene scene) => _dictionary.GetValueOrDefault(scene) ?? new SceneInfo { Scene = EScene.Camp };
}

public interface ISceneLoadingInfoDatabase
{
    SceneLoadingInfo Get(EScene scene);
}

public sealed class SceneLoadingInfoDatabase(SceneInfoDatabaseAssets assets) : ISceneLoadingInfoDatabase
{
    private readonly Dictionary<EScene, SceneLoadingInfo> _dictionary = assets.SceneLoadingInfos.ToDictionary(info => info.Scene);

    /// <summary>
    /// No default could name the scenes to load, so a scene without a row throws
    /// KeyNotFoundException.
    /// </summary>
    public SceneLoadingInfo Get(EScene scene) => _dictionary[scene];
}

public interface IGameModeInfoDatabase
{
    IEnumerable<KeyValuePair<EGameMode, GameModeInfo>> All { get; }

    GameModeInfo? Get(EGameMode mode);
}

public sealed class GameModeInfoDatabase(SceneInfoDatabaseAssets assets)
    : ADatabase<EGameMode, GameModeInfo>(assets.GameModeInfo, info => info.GameMode), IGameModeInfoDatabase;
