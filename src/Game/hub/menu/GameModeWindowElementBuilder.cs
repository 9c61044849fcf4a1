/*
 * Builds the tiles of the battle menu. For each enabled mode the builder takes a tile from one
 * factory and the mode's own content from another, both spawned from the pool, and gives them to
 * the tile's presenter along with the lock state.
 */
using Core.Assets;
using Game.Common;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Controllers;

public interface IGameModeWindowElementBuilder
{
    /// <summary>A tile for every enabled mode.</summary>
    List<GameModeWindowElementPresenter> Build();
}

public sealed class GameModeWindowElementBuilder(
    IGameModeInfoDatabase modes,
    IGameModeWindowElementFactory tiles,
    IGameModeWindowElementContentFactory contents,
    IGunfightModeUnlockABTestProvider gunfightUnlock) : IGameModeWindowElementBuilder
{
    public List<GameModeWindowElementPresenter> Build() => [.. modes.All.Where(row => row.Value.IsEnabled).Select(row => Tile(row.Key))];

    private GameModeWindowElementPresenter Tile(EGameMode mode)
    {
        var tile = tiles.Create();
        // Gunfight alone can be locked. Its progress text is passed on whether or not it is still
        // blocked; another mode gets no block and an empty text.
        var hasLock = mode == EGameMode.Gunfight;
        tile.SetData(mode, contents.Create(mode), hasLock && !gunfightUnlock.IsAvailable(), hasLock ? gunfightUnlock.ProgressView : "");
        return tile;
    }
}

public interface IGameModeWindowElementFactory
{
    GameModeWindowElementPresenter Create();
}

public sealed class GameModeWindowElementFactory(IPool pool, List<ITemplatesFactoryExtension> extensions) : IGameModeWindowElementFactory
{
    public GameModeWindowElementPresenter Create()
    {
        var tile = pool.Spawn("GameModeElement");
        // Each extension handles the spawned object before its presenter exists, so its work is
        // done by the time SetData fills the tile.
        extensions.ForEach(extension => extension.Extend<GameModeWindowElementView>(tile));
        return new(tile.Get<GameModeWindowElementView>());
    }
}

public interface IGameModeWindowElementContentFactory
{
    SceneObject Create(EGameMode mode);
}

public sealed class GameModeWindowElementContentFactory(IPool pool) : IGameModeWindowElementContentFactory
{
    /// <summary>
    /// The enum member's name is part of the pool key: Deathmatch spawns
    /// "GameModeContentDeathmatch". Renaming a member or enabling a new mode therefore needs a
    /// matching pool entry.
    /// </summary>
    public SceneObject Create(EGameMode mode) => pool.Spawn($"GameModeContent{mode}");
}
