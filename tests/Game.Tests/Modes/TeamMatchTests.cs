/*
 * Plays Gunfight scenes to check the weapons a player starts with and the results that outlast a
 * match. The weapon test draws repeatedly through the chosen strategy and the starting package.
 * The other two finish a match or leave it early, then read the totals or the statistics once the
 * next loading screen is passed.
 */
using Core.Inventory;
using Core.Inventory.Weapons;
using Game.Common.Gameplay;
using Orvo.Statistics;
using Playtest;

namespace Game.Tests;

public sealed class TeamMatchTests
{
    [Fact]
    public void StartWeaponsFollowThePickMode()
    {
        using var game = Scenario.In(EScene.GunfightDay);
        var table = game.Get<IWeaponItemsDatabase>();

        // The picks are random, so one draw could pass by luck.
        for (var draw = 0; draw < 50; draw++)
        {
            var random = Draw(EWeaponPickMode.Random);
            Assert.Equal(9, random.Length);
            Assert.NotEqual(random[1].Id, random[3].Id);
            // Slot 0 holds the ammunition for the weapon in slot 1: two magazines' worth, so a
            // magazine of 30 would give 60.
            Assert.Equal(2 * table.Get(random[1].Id).Magazine[0], random[0].Count);

            var withMelee = Draw(EWeaponPickMode.RandomAndMelee);
            // Filtering by the weapon table leaves two items, the melee weapon first.
            Assert.Equal([true, false], withMelee.Where(item => table.Has(item.Id)).Select(item => table.Get(item.Id).Type == EWeaponType.Melee));
        }

        Assert.Equal([ItemId.Fist], Draw(EWeaponPickMode.ProcureOnSite).Select(item => item.Id).Where(table.Has));
        // The error has to be announced before the call that logs it. Kind 9 is logged as
        // unhandled and still yields light ammunition.
        game.ExpectError("необработанный тип патронов");
        Assert.Equal(
            ["Ammunition.Rocket", "Ammunition.Light"],
            new[] { EWeaponAmmunition.Rocket, (EWeaponAmmunition)9 }.Select(kind => RandomWeaponStrategy.GetAmmoItemId(kind).Value));

        // ChooseWeapon must run first, as the package is built from the mode it sets.
        InventoryItem[] Draw(EWeaponPickMode mode)
        {
            game.Get<IChooseWeaponStrategy>().ChooseWeapon(mode);
            return game.Get<IStartingInventoryPackageProvider>().Get().List;
        }
    }

    [Fact]
    public void KillsOfAFoughtMatchReachTheSavedRecord()
    {
        using var game = Scenario.In(EScene.GunfightDay, new() { Adjust = data => data.Gunfight.PlayersTeamSettings.TeamSize = 1 });
        game.PlayMatch();
        game.WaitUntil(() => game.ShowsText("Gunfight.Results.WinKills"));

        // Restarting makes the totals come from what was saved and not from memory.
        game.Restart();
        game.PassLoadingScreen();
        Assert.Equal(new ModeTotals(Battles: 1, Kills: 1, Wins: 1), game.Get<TeamMatchResults>().Totals(EGameMode.Gunfight));
    }

    [Fact]
    public void LeavingAMatchCountsOneLostBattle()
    {
        using var game = Scenario.In(EScene.GunfightDay);
        // Waits for the clock, so that the player leaves a match already under way.
        game.WaitUntil(() => game.Get<ITimer>().IsEnabled);
        game.Tap(Key.Escape);
        game.Click("MatchSettings.Leave");
        game.Click("OK");
        game.PassLoadingScreen();

        var statistics = game.Get<IStatistics>();
        Assert.Equal((1, 1), (statistics.GetEntry("player.Gunfight.Rounds").Count, statistics.GetEntry("player.Gunfight.Loses").Count));
    }
}
