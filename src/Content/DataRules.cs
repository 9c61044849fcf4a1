using Content.Characters;
using Core.Players;

namespace Content;

/// <summary>
/// What the data files must mean beyond their syntax and types: counts and durations in range, lists that are not empty, and
/// ids that name something that exists. Broken, the game would start and fail later in the middle of play.
/// </summary>
public static class DataRules
{
    /// <summary>Returns the data when it keeps every rule.</summary>
    /// <exception cref="DataFileException">The first rule broken, naming its file and field.</exception>
    public static GameData Check(GameData data)
    {
        var skins = Skin.All.Select(skin => skin.Id.Value).ToHashSet();
        var weapons = data.Inventory.Weapons.Select(row => row.ParentId).ToHashSet();
        var models = data.BotModels.Models.Select(model => model.Id).ToHashSet();

        NotEmpty("Bots/Names.json", "Names", data.BotNames.Names);
        Each("Bots/Names.json", "Names", data.BotNames.Names, name => name.Trim().Length > 0, "a name must not be blank.");

        Match("Settings/Deathmatch.json", data.Deathmatch.MatchDuration, data.Deathmatch.PlayersTeamSettings);
        Match("Settings/Gunfight.json", data.Gunfight.MatchDuration, data.Gunfight.PlayersTeamSettings);
        Positive("Settings/Gunfight.json", "CaptureTheFlagDuration", data.Gunfight.CaptureTheFlagDuration);
        Require(data.Deathmatch.ScoreLimit is null or > 0, "Settings/Deathmatch.json", "ScoreLimit", "must be more than 0, or left out.");

        NotEmpty("Shop/Skins.json", "Skins", data.Skins.Skins);
        for (var i = 0; i < data.Skins.Skins.Length; i++)
        {
            var row = data.Skins.Skins[i];
            Names("Shop/Skins.json", $"Skins[{i}].Id", row.Id, skins, "an outfit");
            Names("Shop/Skins.json", $"Skins[{i}].Icon", row.Icon, skins, "an outfit's picture");
            NotEmpty("Shop/Skins.json", $"Skins[{i}].Currencies", row.Currencies);
        }

        for (var i = 0; i < data.BotModels.ModeSettings.Length; i++)
        {
            var mode = data.BotModels.ModeSettings[i];
            NotEmpty("Bots/Models.json", $"ModeSettings[{i}].Skins", mode.Skins);
            NotEmpty("Bots/Models.json", $"ModeSettings[{i}].Bots", mode.Bots);
            Array.ForEach(mode.Skins, skin => Names("Bots/Models.json", $"ModeSettings[{i}].Skins", skin.Value, skins, "an outfit"));
            Array.ForEach(mode.Bots, bot => Names("Bots/Models.json", $"ModeSettings[{i}].Bots", bot.Value, models, "a model of Models"));
        }

        for (var i = 0; i < data.BotWeapons.Weapons.Length; i++)
        {
            var row = data.BotWeapons.Weapons[i];
            Each("Bots/PreferredWeapons.json", $"Weapons[{i}].PreferredWeapons", row.PreferredWeapons, weapons.Contains,
                "every weapon must be one of Items/Inventory.json.");
        }

        return data;
    }

    private static void Match(string file, float duration, PlayersTeamSettings teams)
    {
        Positive(file, "MatchDuration", duration);
        Require(teams.TeamSize >= 1, file, "PlayersTeamSettings.TeamSize", "must be 1 or more.");
        NotEmpty(file, "PlayersTeamSettings.Teams", teams.Teams);
        // A match of bots alone reads as sound, but the Gunfight's scoring looks up the local player's team at every death and
        // fails there, and the match cannot be played or watched without a player.
        Require(teams.Teams.Contains(teams.TeamLocalPlayer), file, "PlayersTeamSettings.TeamLocalPlayer", "must be one of Teams.");
    }

    private static void Positive(string file, string field, float seconds) =>
        Require(seconds > 0 && float.IsFinite(seconds), file, field, "must be a number of seconds more than 0.");

    private static void NotEmpty<T>(string file, string field, IReadOnlyCollection<T> list) =>
        Require(list.Count > 0, file, field, "the list must not be empty.");

    private static void Each<T>(string file, string field, IEnumerable<T> list, Func<T, bool> holds, string rule) =>
        Require(list.All(holds), file, field, rule);

    private static void Names(string file, string field, string id, IReadOnlySet<string> known, string what) =>
        Require(known.Contains(id), file, field, $"\"{id}\" is not {what}; known are {string.Join(", ", known.Order(StringComparer.Ordinal))}.");

    private static void Require(bool holds, string file, string field, string rule)
    {
        if (!holds)
        {
            throw new DataFileException(file, field, rule);
        }
    }
}
