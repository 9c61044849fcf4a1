using Core.Players;
using Core.PlayersDamage;

namespace Game.Common.GameplayStatistics;

/// <summary>Credits a kill to whoever dealt the last blow, and an assist to everyone else who hurt the victim lately.</summary>
public sealed class GameplayStatisticsPlayerDeadListener(
    ICharacterDatabase characters,
    IGameplayStatisticsDatabase statistics,
    ITimeProvider time) : IPlayerDeadListener
{
    private const double AssistsPeriod = 10;

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        var wounds = characters.Get(signal.Player.Id).DamageApplied;
        var killer = wounds.Count > 0 ? wounds[^1].Dealer : PlayerId.Empty;
        wounds.RemoveAll(wound => time.Realtime - wound.Timestamp > AssistsPeriod);

        if (killer != PlayerId.Empty)
        {
            statistics.Get(killer).Kills++;
        }

        statistics.Get(signal.Player.Id).Deaths++;
        foreach (var helper in wounds.Select(wound => wound.Dealer).Except([killer, PlayerId.Empty]))
        {
            statistics.Get(helper).Assists++;
        }
    }
}
