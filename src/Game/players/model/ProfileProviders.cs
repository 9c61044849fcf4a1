/*
 * Builds the starting Profile of a participant, with one provider for each kind. The local one
 * copies name and skin from the saved profile, the bot one draws them from the AI sources, and the
 * remote one throws on every call.
 */
using Core.Ai;
using Core.Shared;

namespace Core.Players;

public interface IProfileLocalPlayerProvider
{
    Profile Get(PlayerId playerId);
}

public sealed class ProfileLocalPlayerProvider(ILocalPlayerProfile saved) : IProfileLocalPlayerProvider
{
    /// <summary>
    /// Name and skin are read at the call, so a profile made earlier does not follow later changes
    /// to the saved ones.
    /// </summary>
    public Profile Get(PlayerId playerId) => new(playerId) { Nickname = saved.PlayerNickname, Skin = (SkinId)saved.SkinName };
}

public interface IProfileRemotePlayerProvider
{
    Profile Get(PlayerId playerId);
}

public sealed class ProfileRemotePlayerProvider : IProfileRemotePlayerProvider
{
    public Profile Get(PlayerId playerId) => throw new NotImplementedException("The game is offline: there are no remote players.");
}

public interface IProfileBotPlayerProvider
{
    Profile Get(PlayerId playerId, EGameMode gameMode);
}

public sealed class ProfileBotPlayerProvider(IAiModelDatabase models, IAiNamesProvider names) : IProfileBotPlayerProvider
{
    public Profile Get(PlayerId playerId, EGameMode gameMode)
    {
        var settings = models.GetGameModeSettings(gameMode);
        // The skin depends on the game mode; the name does not.
        return new(playerId) { Nickname = names.GetName(), Skin = settings.GetRandomSkin() };
    }
}
