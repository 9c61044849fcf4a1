using Core.Ai;
using Core.Ai.RoundMatching;
using Core.Players;

namespace Core.Characters.Bots;

public interface IBotFactory
{
    /// <summary>Creates a bot whose skill matches the local player's wins in the mode.</summary>
    PlayerId CreateWithMatching(EGameMode gameMode, bool localPlayerAlly);

    PlayerId Create(EGameMode gameMode, AiId aiModel);
}

/// <summary>The AI record is stored before the bot is announced, so every filler can rely on it.</summary>
public sealed class BotFactory(
    IBotIdGenerator ids,
    IPlayersManager manager,
    IAiEntityFactory entities,
    IProfileDatabase profiles,
    IProfileBotPlayerProvider botProfiles,
    IPlayersDatabase players) : IBotFactory
{
    public PlayerId CreateWithMatching(EGameMode gameMode, bool localPlayerAlly) =>
        Announce(entities.CreateWithMatching(ids.Next(), gameMode, localPlayerAlly).PlayerId, gameMode);

    public PlayerId Create(EGameMode gameMode, AiId aiModel) => Announce(entities.Create(ids.Next(), gameMode, aiModel).PlayerId, gameMode);

    private PlayerId Announce(PlayerId id, EGameMode gameMode)
    {
        var profile = botProfiles.Get(id, gameMode);
        players.Add(id, new Player(id, EPlayerType.Bot));
        profiles.Add(id, profile);
        manager.Add(id);
        return id;
    }
}
