using Playtest;

namespace Game.Tests;

public sealed class SceneSwitchTests
{
    [Fact]
    public void GoingToAMatchAndBackLeavesNoSoundListenerOrInputDoubled()
    {
        using var game = Scenario.In(EScene.Camp);

        var visits = Churn.Switch(game, EScene.DeathmatchDay, switches: 4);

        // The switch loop fails by itself on a visit that finds more than the first one did; one ear must hear in every scene.
        Assert.All(visits, visit => Assert.Equal(1, visit.Listeners));
        Assert.All(visits, visit => Assert.True(visit.InputListeners > 0, $"{visit}"));
    }
}
