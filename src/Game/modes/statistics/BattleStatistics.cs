/*
 * Turns the counts of one battle into totals and summaries, all kept in IStatistics under dotted
 * text keys. OnBattleBegin empties the session, the counters add shots, hits, kills and
 * activations during play, and OnBattleComplete adds the outcome, reads the keys back to find
 * which weapons and abilities took part, and closes the session. The spelling of the keys is a
 * contract with the counters: a suffix renamed on one side is no longer found on the other.
 */
using Core.Players;
using Orvo.Statistics;

namespace Core.Analytics;

/// <summary>Opens a session of statistics when a battle begins, and sums it up and saves it when the battle ends.</summary>
public sealed class BattleStatistics(IStatistics statistics, IPlayersDatabase players) : IBattleStatistics
{
    private const string RoundDuration = "round.Duration";

    public void OnBattleBegin(string mode, string selectedAbility)
    {
        statistics.SessionClear();
        statistics.StartStopwatch(RoundDuration);
        statistics.IncrementValue($"ability.{selectedAbility}.Selections");
    }

    public void OnBattleComplete(
        string mode,
        bool isGameWin,
        out Dictionary<string, WeaponStatisticsEntry> weaponStatistics,
        out Dictionary<string, string> abilitiesStatistics)
    {
        var duration = statistics.StopStopwatch(RoundDuration);
        var outcome = isGameWin ? "Wins" : "Loses";
        statistics.IncrementValue($"player.{outcome}");
        statistics.IncrementValue("player.Rounds");
        statistics.IncrementValue($"player.{mode}.Rounds");
        statistics.IncrementValue($"player.{mode}.{outcome}");
        statistics.IncrementValue($"round.{mode}.Duration", duration);

        // Subjects hands over a finished list, so SumUpWeapon may write new entries while this
        // query runs. A weapon held but not fired is left out.
        weaponStatistics = Subjects("weapon.").Where(weapon => Total($"{weapon}.Shots") >= 1).ToDictionary(weapon => weapon, SumUpWeapon);
        // The selection counted at the start already makes a key, so the chosen ability is listed
        // even if it was not activated.
        abilitiesStatistics = Subjects("ability.")
            .Select(ability => $"{ability}.Activations")
            .ToDictionary(key => key, key => $"{Total(key)}");

        statistics.IncrementValue($"player.{mode}.Kills", weaponStatistics.Values.Sum(weapon => weapon.Kills));
        statistics.SessionComplete();
    }

    public int GetPlayerRounds() => (int)statistics.GetEntry("player.Rounds").Total;

    public int GetRoundDuration() => (int)statistics.GetGlobalEntry(RoundDuration).Last;

    /// <summary>
    /// The 1 stands for the local player, who is not looked up: three remote players and six bots
    /// give "4" and "6".
    /// </summary>
    public Dictionary<string, string> GetPlayerBalance() => new()
    {
        ["player_count"] = $"{1 + players.Values.Count(player => player.Type == EPlayerType.Remote)}",
        ["bot_count"] = $"{players.Values.Count(player => player.Type == EPlayerType.Bot)}",
    };

    private double Total(string key) => statistics.GetSessionEntry(key).Total;

    /// <summary>The things that the session's entries of a group are about: "Weapon.Smg" for "Weapon.Smg.Kills".</summary>
    private List<string> Subjects(string group) =>
        [.. statistics.GetSessionEntryGroup(group).Keys.Select(key => key[..key.IndexOf('.', group.Length)]).Distinct()];

    private WeaponStatisticsEntry SumUpWeapon(string weapon)
    {
        var prefix = $"{weapon}.FireMode.";
        // A fire mode still in use at the end has a running stopwatch, so the group is stopped
        // before its totals are read.
        statistics.StopStopwatchGroup(prefix);
        var fireModes = statistics.GetSessionEntryGroup(prefix).Select(pair => (Name: pair.Key[prefix.Length..], pair.Value.Total)).ToList();
        fireModes.ForEach(fireMode => statistics.IncrementValue($"player.FireMode.{fireMode.Name}", fireMode.Total));

        var entry = new WeaponStatisticsEntry(
            weapon,
            Total($"{weapon}.Kills"),
            Total($"{weapon}.Hits"),
            Total($"{weapon}.Shots"),
            Total($"{weapon}.Damage"),
            fireModes.Count > 0 ? fireModes.MaxBy(fireMode => fireMode.Total).Name : "");
        // Adds one ratio per weapon fired, so two weapons at 0.3 and 0.5 raise this total by 0.8.
        statistics.IncrementValue("player.Accuracy", entry.Accuracy);
        statistics.IncrementValue($"{weapon}.Accuracy", entry.Accuracy);
        return entry;
    }
}
