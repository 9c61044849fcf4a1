/*
 * Plays a seeded deathmatch until a bot is stalking, then leaves that bot with only a knife and
 * measures how close it is when it strikes. The other bots are switched off, the guns are emptied,
 * and player and bot are placed apart on open ground. The frame loop then samples the bot's arms
 * state, and the local functions look up its tree and held weapon afresh at each call.
 */
using Core.Ai;
using Core.Characters;
using Core.Characters.Arms;
using Core.Characters.Bots;
using Core.Characters.Weapons;
using Core.Database;
using Core.Inventory;
using Core.Inventory.Weapons;
using Game.Inventory;
using Core.Players;
using Core.PlayersCharacter;
using Playtest;

namespace Game.Tests;

public sealed class StalkerTests
{
    [Fact]
    public void AStalkerWithOnlyAKnifeSwingsItOnlyWithinReach()
    {
        using var game = Scenario.In(EScene.DeathmatchTestField, new() { Seed = 1 });
        var players = game.Get<PlayersContext>();
        game.WaitSeconds(2);
        var stalker = players.Values<AiEntity>().First(IsStalking);
        foreach (var other in game.Get<IBotStorage>().All.Where(id => id != stalker.PlayerId))
        {
            game.Get<IBotMediator>().SetEnableAI(other, false);
        }

        game.Get<IInventoryGiveController>().TryGive(stalker.PlayerId, new("Weapon.Knife"), 1);
        var weapons = game.Get<IPlayerWeaponHelper>();
        // Looks in both weapon slots; OfType drops a slot that holds nothing.
        foreach (var weapon in new[] { false, true }.Select(other => weapons.GetWeapon(stalker.PlayerId, other)).OfType<WeaponInstance>())
        {
            if (weapon.Type != EWeaponType.Melee)
            {
                var inventory = players.Get<PlayerInventory>(stalker.PlayerId);
                // Spare rounds and magazine are emptied separately, since a gun with either left
                // could still be preferred to the knife.
                game.Get<IStackManipulator>().Remove(inventory.Items, weapon.AmmoId, game.Get<IInventoryWeaponHelper>().TotalAmmo(inventory, weapon));
                weapon.MagazineAmount = 0;
            }
        }

        game.WaitUntil(() => Held().Type == EWeaponType.Melee, 5);
        // A positive value keeps the player from being hurt, so the fight can last the full eight
        // seconds.
        game.Me.Character.BaseModel.Invulnerability = game.Me.Character.CurrentModel.Invulnerability = 1;
        game.Me.Place(new(4, 0, 0), Quaternion.Identity);
        // Twelve metres from the player and turned towards him, so the bot has to close in before
        // a swing is fair.
        players.Get<CharacterContext>(stalker.PlayerId).Place(new(16, 0, 0), Quaternion.Euler(0, -90, 0));
        stalker.SensoryMemory.Clear();

        var farthestSwing = 0f;
        var swings = 0;
        for (var frame = 0; frame < 8 / Scenario.FrameSeconds; frame++)
        {
            game.Step();
            if (players.Get<ArmsContext>(stalker.PlayerId).CurrentState == EArmsState.Shooting)
            {
                // Counts frames spent in the Shooting state, so one long swing adds several.
                swings++;
                farthestSwing = MathF.Max(farthestSwing, Vector3.Distance(stalker.Body.Position, game.Me.Body.Position));
            }
        }

        Assert.True(swings > 0, "It never came to blows.");
        Assert.InRange(farthestSwing, 0, Held().AttackAreaMax + 0.5f);

        bool IsStalking(AiEntity bot) => bot.BehaviourTreeOwner.Root!.All.Any(node => node is SubTree { Name: "Stalk", Status: NodeStatus.Running });

        WeaponInstance Held() => players.Get<WeaponEntity>(stalker.PlayerId).Held;
    }
}
