/*
 * Runs DataRules.Check on the shipped data, on edits that must be accepted and on edits that must
 * be refused. Each test makes its own GameData, applies at most one named edit from the tables and
 * then checks it. A new rule needs a row in Cases, and a permitted limit close to a rule belongs
 * in Playable.
 */
using Core.Players;

namespace Content.Tests;

/// <summary>Data that reads well but means nothing playable is refused before the game starts, naming the file, the field and the rule.</summary>
public sealed class DataRuleChecks
{
    /// <summary>
    /// Each row pairs an edit with the whole message it must cause, so rewording a rule means
    /// changing its row. The last case reads the local team first and leaves just the other one in
    /// Teams: Alpha gives [Bravo], and anything else gives [Alpha].
    /// </summary>
    private static readonly Dictionary<string, (Action<GameData> Break, string Message)> Cases = new()
    {
        ["no bot names"] = (data => data.BotNames = new([]), "Bots/Names.json, field Names: the list must not be empty."),
        ["no team members"] = (
            data => data.Deathmatch.PlayersTeamSettings.TeamSize = 0,
            "Settings/Deathmatch.json, field PlayersTeamSettings.TeamSize: must be 1 or more."),
        ["an outfit picture that does not exist"] = (
            data => data.Skins = new() { Skins = [new() { Id = "DockerSkin", Icon = "DockerSkn", Currencies = [new() { CurrencyType = ECurrencyType.Soft, CurrencyValue = 5 }] }] },
            "Shop/Skins.json, field Skins[0].Icon: \"DockerSkn\" is not an outfit's picture; known are DiverSkin, DockerSkin, KeeperSkin, RangerSkin, SurvivorSkin, WardenSkin."),
        ["a match of negative length"] = (
            data => data.Gunfight.MatchDuration = -5,
            "Settings/Gunfight.json, field MatchDuration: must be a number of seconds more than 0."),
        ["a bot weapon that does not exist"] = (
            data => data.BotWeapons = new([new("Sidearms", [new("Weapon.Pistol"), new("Weapon.Blunderbuss")])]),
            "Bots/PreferredWeapons.json, field Weapons[0].PreferredWeapons: every weapon must be one of Items/Inventory.json."),
        ["a local team that does not play"] = (
            data => data.Gunfight.PlayersTeamSettings.Teams = [data.Gunfight.PlayersTeamSettings.TeamLocalPlayer == EPlayerTeam.Alpha ? EPlayerTeam.Bravo : EPlayerTeam.Alpha],
            "Settings/Gunfight.json, field PlayersTeamSettings.TeamLocalPlayer: must be one of Teams."),
    };

    /// <summary>
    /// Values at the edge of what is allowed, such as a price of 0, which a rule made too strict
    /// would refuse.
    /// </summary>
    private static readonly Dictionary<string, Action<GameData>> Playable = new()
    {
        ["a free outfit"] = data => data.Skins = new() { Skins = [new() { Id = "DockerSkin", Icon = "DockerSkin", Currencies = [new() { CurrencyType = ECurrencyType.Soft, CurrencyValue = 0 }] }] },
        ["kills that score nothing, so the match runs its full time"] = data => data.Deathmatch.ScorePerKill = 0,
    };

    /// <summary>
    /// The theories receive names and look the edit up themselves, so the runner can show each case
    /// by a readable name instead of a delegate.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    public static TheoryData<string> PlayableNames => [.. Playable.Keys];

    [Fact]
    public void TheShippedDataKeepsEveryRule()
    {
        var data = new GameData();
        // Check must hand back the very object it was given, not an equal copy.
        Assert.Same(data, DataRules.Check(data));
    }

    [Theory]
    [MemberData(nameof(PlayableNames))]
    public void AnEditThatStillPlaysIsAccepted(string name)
    {
        var data = new GameData();
        Playable[name](data);

        Assert.Same(data, DataRules.Check(data));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void DataThatBreaksARuleIsRefusedWithItsFileFieldAndRule(string name)
    {
        var data = new GameData();
        // Edits a fresh object, so no case sees another's change.
        Cases[name].Break(data);

        // Throws demands exactly DataFileException, and the message must match in full, so a
        // different rule failing first is also caught.
        Assert.Equal(Cases[name].Message, Assert.Throws<DataFileException>(() => DataRules.Check(data)).Message);
    }
}
