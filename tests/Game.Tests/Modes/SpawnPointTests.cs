/*
 * Checks how spawn points are handed to teams and how a loot point picks its item. TeamPoints
 * builds a small scene in which the parity of X tells the owner, so a test can read the team from
 * a position. The shuffle decorator is tried on top of the same provider, and the loot draw needs
 * no scene.
 */
using Core.Inventory;
using Core.Players;
using Game.Common.SpawnPoints;
using Tests;

namespace Game.Tests;

public sealed class SpawnPointTests : HostTest
{
    private static readonly EPlayerTeam[] Teams = [EPlayerTeam.Alpha, EPlayerTeam.Bravo];

    [Fact]
    public void ATeamGoesRoundItsOwnActivePoints()
    {
        var provider = TeamPoints();

        var handedOut = Enumerable.Range(0, 5).Select(_ => provider.GetNextSpawnPoints(EPlayerTeam.Alpha).Position.X).ToArray();

        // Alpha owns three active points, so five calls give all three in some order and then the
        // first two again.
        Assert.Equal([2, 4, 6], handedOut[..3].Order());
        Assert.Equal(handedOut[..2], handedOut[3..]);
    }

    [Fact]
    public void TheTeamsMaySwapEndsButNeverShareOne()
    {
        var provider = TeamPoints();

        // Parity turns each match into two digits: "01" is both teams at their own ends, "10" is
        // swapped, and "00" or "11" would be a shared end. Twenty matches make it unlikely that
        // one order is missed.
        var matches = Enumerable.Range(0, 20)
            .Select(_ => new ShuffleTeamSpawnPointsDecorator(provider, new() { PlayersTeamSettings = new() { Teams = Teams } }))
            .Select(sides => string.Concat(Teams.Select(team => sides.GetNextSpawnPoints(team).Position.X % 2)));

        Assert.Equal(["01", "10"], matches.Distinct().Order());
    }

    [Fact]
    public void ALootPointGivesItsFirstEntryThatHits()
    {
        ItemId? Draw(params ItemSpawnChance[] chances) =>
            new SpawnPointsLootProvider().GetRandomItemFromLootSP(new() { ItemSpawnChances = chances });

        Assert.Null(Draw());
        Assert.Equal(new ItemId("b"), Draw(new(new("a"), 0), new(new("b"), 100), new(new("c"), 100)));
        // A 25 percent chance gives about 250 hits in 1000; the margin of 50 is over three
        // standard deviations.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Draw(new ItemSpawnChance(new("a"), 25)) is not null), 200, 300);
    }

    // Alpha's points lie at even X and Bravo's at odd X; the one at 0 is switched off.
    private static SpawnPointsTeamProvider TeamPoints()
    {
        var points = Enumerable.Range(0, 7).Select(x => new SceneObject("Point") { Position = new(x, 0, 0), IsActive = x > 0 }).ToArray();
        foreach (var point in points)
        {
            point.Add(new TeamPlayerPointView { PlayerTeam = Teams[(int)point.Position.X % 2] });
        }

        new SceneObject("Teams").Add(new SpawnPointsTeamView { Points = points });
        var provider = new SpawnPointsTeamProvider();
        // The provider gets its points from the loaded scene, so the team view has to be in place
        // before this call.
        provider.OnSceneLoaded(Scenes.Current.Active, SceneLoadMode.Additive);
        return provider;
    }
}
