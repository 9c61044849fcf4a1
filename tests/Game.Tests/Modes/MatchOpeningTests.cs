/*
 * Checks how a match opens behind its loading screen. One test lets Match.Play run a scene with
 * the card left up for 20 seconds and compares the clock and score in its report with the settings
 * on disk. The other drives a Scenario by hand: it mashes input on the card, taps the card away,
 * mashes on through the fade until the timer runs, and then looks for traces of that input. Mash
 * supplies the input for both phases.
 */
using Core.Players;
using Game.Deathmatch;
using Game.Gunfight;
using Playtest;

namespace Game.Tests;

public sealed class MatchOpeningTests
{
    // A click on the loading screen is the tap that closes it.
    private static readonly Key[] OnTheCard = [Key.W, Key.Space, Key.R, Key.Digit2, Key.Tab, Key.Escape, Key.Enter];
    private static readonly Key[] DuringTheFade = [.. OnTheCard, Key.MouseLeft, Key.MouseRight];

    [Theory]
    [InlineData(EScene.DeathmatchNight, EVictoryCondition.Dominate)]
    [InlineData(EScene.GunfightDay, EVictoryCondition.Dominate)]
    [InlineData(EScene.GunfightNight, EVictoryCondition.Capture)]
    public void AMatchReadBehindItsLoadingScreenOpensWithTheWholeClockAndNoScore(EScene scene, EVictoryCondition condition)
    {
        var options = new ScenarioOptions { Adjust = data => data.Gunfight.VictoryCondition = condition };
        var gunfight = DataFile.Read<GunfightSettings>("Settings/Gunfight.json");
        // Victory condition matters for Gunfight alone: Capture has its own duration there, while
        // the Deathmatch row reads its clock from another file.
        var clock = scene is EScene.DeathmatchNight ? DataFile.Read<DeathmatchSettings>("Settings/Deathmatch.json").MatchDuration
            : condition == EVictoryCondition.Capture ? gunfight.CaptureTheFlagDuration
            : gunfight.MatchDuration;

        var report = Match.Play(scene, options, new(CardSeconds: 20));

        Assert.Equal(clock, report.ClockWhenPlayable);
        Assert.Equal([0, 0], report.ScoreWhenPlayable!);
    }

    [Theory]
    [InlineData(EScene.DeathmatchDay)]
    [InlineData(EScene.GunfightDay)]
    [InlineData(EScene.BattleRoyale)]
    public void KeysClicksAndTheWheelOnTheLoadingScreenAndDuringTheFadeChangeNothing(EScene scene)
    {
        using var game = Scenario.In(EScene.Camp);
        game.BeginSwitchTo(scene);
        // 40 rounds of half a second hold the card for at least 20 seconds.
        for (var round = 0; round < 40; round++)
        {
            Mash(game, OnTheCard);
            game.WaitSeconds(0.5f);
        }

        Assert.Empty(game.Get<ICharacterContextDatabase>().Values);
        Assert.False(game.Get<ITimer>().IsEnabled);
        Assert.True(game.IsTapAwaited);

        game.TapLoadingScreen();
        if (scene == EScene.BattleRoyale)
        {
            return;
        }

        // The clock starts as the screen has faded in.
        var timer = game.Get<ITimer>();
        // Each pass steps two frames, so the clock may have lost a frame or so when the loop sees
        // it; the half second of slack below allows for that.
        while (!timer.IsEnabled)
        {
            Mash(game, DuringTheFade);
        }

        var weapon = game.MyArms.Weapon.WeaponInstance!;
        Assert.Equal(weapon.MagazineMax, weapon.MagazineAmount);
        // The clock starts with the whole match left, however long the card was read.
        var match = scene == EScene.DeathmatchDay ? game.Get<DeathmatchSettings>().MatchDuration : game.Get<GunfightSettings>().MatchDuration;
        Assert.InRange(timer.CurrentTime, match - 0.5f, match);
        // Escape was among the mashed keys, so an open leave menu would mean a press got through.
        Assert.False(game.ShowsText("MatchSettings.Leave"));
    }

    /// <summary>
    /// Holds the keys for one frame and releases them for the next, so that every call is a fresh
    /// press and not one long hold.
    /// </summary>
    private static void Mash(Scenario game, Key[] keys)
    {
        Array.ForEach(keys, key => game.Hold(key));
        game.Host.Input.TurnWheel(3);
        game.Host.Input.MoveMouseBy(new(40, 10));
        game.Step();
        Array.ForEach(keys, game.Release);
        game.Step();
    }
}
