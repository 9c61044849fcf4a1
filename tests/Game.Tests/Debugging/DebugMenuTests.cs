/*
 * Drives the in-game debug menu through a scripted scenario, pressing its controls by caption or
 * by index and checking the effect on the running game. TickDebugPanels brings up the strip of
 * panels, PressDebug then opens a panel or presses a control in it, and TypeDebug fills a text
 * field. A panel has to be opened before its controls can be found, so the order of presses
 * matters. DebugItems is the list of controls drawn at the moment, and it changes as panels open.
 */
using Core.Assets;
using Core.Inventory.Weapons;
using Core.Players;
using Game.BattleRoyale.Airplane;
using Game.Camp;
using Playtest;

namespace Game.Tests;

public sealed class DebugMenuTests
{
    private static readonly ScenarioOptions Debug = new() { IsDebugBuild = true };

    [Theory]
    [InlineData(EScene.Camp)]
    [InlineData(EScene.FiringRange)]
    [InlineData(EScene.GunfightDay)]
    [InlineData(EScene.DeathmatchDay)]
    [InlineData(EScene.BattleRoyale)]
    public void EveryButtonOfEveryPanelCanBePressed(EScene scene)
    {
        using var game = Scenario.In(scene, Debug);
        // These two modes wait for a start button, so it is pressed first and the panels then act
        // on a running match.
        if (game.Mode is EGameMode.Gunfight or EGameMode.Deathmatch)
        {
            game.PressDebug("Start Match!");
        }

        var panels = game.TickDebugPanels();
        Assert.Equal(16, panels.Length);
        // Taken before a panel is opened, this is the index of the strip's last item, from which
        // the loop below starts.
        var strip = game.DebugItems.Count - 1;
        // Maps is left to the end because its buttons load another scene, which would cut the walk
        // through the panels short.
        foreach (var panel in panels.Where(name => name != "Maps"))
        {
            game.PressDebug(panel);
            // The count is read again on each pass because an answered control can change how many
            // items are drawn.
            for (var i = strip; i < game.DebugItems.Count; i++)
            {
                if (game.DebugItems[i].Kind is GuiKind.Button or GuiKind.Toggle or GuiKind.Field)
                {
                    // The same answer serves all three kinds, with "3" giving a field a text that
                    // also parses as a number.
                    game.Host.DebugGui.Answer(i, "3");
                    game.Step(2);
                    // Logging is switched on again after each control, so one that turns it off
                    // cannot silence what the later ones log.
                    game.Host.IsLogEnabled = true;
                }
            }
        }

        if (scene == EScene.BattleRoyale)
        {
            // The airplane has to exist before a bot is spawned here, and the provider returns
            // null until then.
            game.WaitUntil(() => game.Get<IAirplaneProvider>().Get() is not null);
            game.PressDebug("Bots");
            game.PressDebug("Spawn");
        }

        game.PressDebug("Maps");
        game.PressDebug("Camp (Camp mode)");
        game.PassLoadingScreen();
        Assert.Equal(EGameMode.Camp, game.Mode);
    }

    [Fact]
    public void MapsLoadsEveryScene()
    {
        using var game = Scenario.In(EScene.Camp, Debug);
        game.TickDebugPanels();
        foreach (var (mode, info) in game.Get<IGameModeInfoDatabase>().All)
        {
            foreach (var scene in info.Scenes)
            {
                game.PressDebug("Maps");
                game.PressDebug($"{scene} ({mode} mode)");
                game.PassLoadingScreen();
                Assert.Equal(scene, game.Get<IGameModeSwitcher>().CurrentScene);
            }
        }
    }

    [Fact]
    public void TheCaptionsOfTheAnalyticsRowsAreButtonsThatKeepToTheRightAndDoNothing()
    {
        using var game = Scenario.In(EScene.Camp, Debug);
        game.TickDebugPanels();
        game.PressDebug("Analytics");
        game.PressDebug("Timestamp");

        var captions = game.DebugItems.Where(item => item.Text == "Timestamp").ToList();
        // Comparing with a one-element list also proves that pressing the caption has neither
        // removed nor doubled it.
        Assert.Equal([(GuiKind.Button, true)], captions.Select(item => (item.Kind, item.AlignsRight)));
    }

    [Fact]
    public void TheFittingRoomOpensOnceHoweverOftenItIsAskedFor()
    {
        using var game = Scenario.In(EScene.Camp, Debug);
        game.TickDebugPanels();
        game.PressDebug("Cheats");
        for (var visit = 0; visit < 2; visit++)
        {
            game.PressDebug("Open NewSkinShop");
            // The second press comes while the view is already open and must not add another one.
            game.PressDebug("Open NewSkinShop");
            Assert.Single(game.Host.Scenes.FindAll<NewSkinShopView>());
            game.Tap(Key.Escape);
            game.WaitUntil(() => game.Host.Scenes.FindAll<NewSkinShopView>() is []);
        }
    }

    [Fact]
    public void TheStripAndGodModeOutliveARestart()
    {
        using var game = Scenario.In(EScene.DeathmatchDay, Debug);
        game.PressDebug("Start Match!");
        game.TickDebugPanels();
        game.PressDebug("Cheats");
        game.PressDebug("God Mode");
        game.Restart();
        game.PassLoadingScreen();
        game.PressDebug("Start Match!");
        game.WaitSeconds(10);

        // God Mode was pressed before the restart and not since, so the unchanged total below
        // shows that it was carried over.
        var model = game.Get<ICharacterDatabase>().Get(game.Get<ILocalPlayerProvider>().Id).CurrentModel;
        var whole = model.Health + model.Shield;
        game.PressDebug("Send Damage");
        game.TypeDebug("25");
        // Text that is no number must not replace the 25 typed before it, as the damage range at
        // the end confirms.
        game.TypeDebug("letters");
        game.PressDebug("Send damage");
        Assert.Equal(whole, model.Health + model.Shield);

        game.PressDebug("Bots");
        // The AI toggle is pressed before God Mode is taken off, so that bots' shots do not blur
        // the measured loss.
        game.PressDebug("AI enabled (for all)");
        game.PressDebug("Cheats");
        game.PressDebug("God Mode");
        game.PressDebug("Send Damage");
        game.PressDebug("Send damage");
        // The same button now takes between 15 and 25 points off health and shield together, which
        // proves that the earlier press really was blocked.
        Assert.InRange(whole - model.Health - model.Shield, 15, 25);
    }

    [Fact]
    public void ATeamMatchWaitsForItsWeaponsAndTakesBotsOfItsOwnTeamsOnly()
    {
        using var game = Scenario.In(EScene.GunfightDay, Debug);
        // This collection is fetched once and polled throughout, so it has to reflect players who
        // join later.
        var players = game.Get<IPlayersDatabase>().Values;
        game.WaitSeconds(1);
        Assert.Empty(players);
        game.TypeDebug("7");
        game.PressDebug("Sniper");
        game.PressDebug("Start Match!");
        // A team size of 7 on two teams makes 14 players, and the bot spawned later makes 15.
        game.WaitUntil(() => players.Count == 14);
        var weapon = game.Get<IWeaponEntityDatabase>().Get(game.Get<ILocalPlayerProvider>().Id);
        game.WaitUntil(() => weapon.WeaponInstance?.Type == EWeaponType.SniperRifle);

        game.TickDebugPanels();
        game.PressDebug("Bots");
        game.PressDebug("Spawn");
        game.WaitUntil(() => players.Count == 15);
        // The control to answer has no caption to search for, so it is found as the item just
        // before the "Team: Alpha" label. After the answer a spawn must leave the count at 15.
        game.Host.DebugGui.Answer(game.DebugItems.Index().First(pair => pair.Item.Text == "Team: Alpha").Index - 1);
        game.Step(2);
        game.PressDebug("Spawn");
        Assert.Equal(15, players.Count);
    }

    [Theory]
    [InlineData(EDebugType.EnabledInDebugBuild, false)]
    [InlineData(EDebugType.EnabledAlways, true)]
    public void AReleaseBuildHasTheMenuOnlyWhenAskedTo(EDebugType state, bool isShown)
    {
        // IsDebugBuild is left unset here, so the configured debug state alone decides whether
        // items are drawn.
        using var game = Scenario.In(EScene.Camp, new() { Adjust = data => data.Debug = new(state) });
        Assert.Equal(isShown, game.DebugItems.Count > 0);
    }
}
