using Core.Characters.Bots;
using Core.Game.Common.ItemLoots;

namespace Playtest;

public static partial class Tour
{
    /// <summary>The Firing Range's targets come alive: a strip of the nearest one fighting.</summary>
    private static void Bots(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.FiringRange, options);
        game.WalkStraightTo(new(0, 0, 4), within: 0.5f);
        game.Click("FiringRange.LiveTargets");
        for (var i = 1; i <= 3; i++)
        {
            game.WaitSeconds(1);
            game.AimAt(game.Get<IBotStorage>().All.First());
            game.Shoot($"bots-{i}");
        }

        // A sniper rifle where a bot fell, taken up: the fire-mode row reads the mode a player's own starts on.
        var drop = game.Get<IItemLootSpawner>().SpawnFromItem(game.Me.Body.Position + Vector3.Forward, new("Weapon.Sniper"), dropped: true);
        game.Get<IItemLootPickUpController>().PickUp(game.Me.Player.Id, game.Get<IItemLootContainerDatabase>().Get(drop.Id)!);
        game.WaitUntil(() => game.MyArms.Weapon.WeaponInstance?.TargetInstanceId.TargetItemId.Value == "Weapon.Sniper");
        game.WaitUntilArmed();
        game.Inspect("bots-picked-up", seconds: 0.5f);
    }
}
