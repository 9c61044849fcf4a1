/*
 * Plays the battle royale scene from the airplane to the results window and checks the fighting,
 * the glide, the head count, the clock, the pay and the shore. One test lets Match.Play run a
 * whole round and reads its report; the others hold a Scenario and step it themselves. Those that
 * need quiet bots start from Landed, which has each bot's mind switched off as the bot is enabled.
 */
using Content.Kit;
using Core.Characters;
using Core.Characters.Bots;
using Core.Game.Common.ItemBoxes;
using Core.Players;
using Core.PlayersCharacter;
using Core.Trade;
using Core.TradeImplementation;
using Game.BattleRoyale.Windows;
using Game.Common.Windows;
using Playtest;

namespace Game.Tests;

public sealed class BattleRoyaleTests
{
    [Fact]
    public void FifteenJumpAndBotsKillEachOther()
    {
        var report = Match.Play(EScene.BattleRoyale, new() { Seed = 4 });

        Assert.Equal((15, 0), (report.Participants, report.StuckBots));
        // At least two kills must belong to someone other than the player: with 3 of the player's
        // own, the total has to reach 5.
        Assert.True(report.Kills > report.PlayerKills + 1);
    }

    [Fact]
    public void AGlideIsSteeredByTheMouseAndTheLandedBotsArmThemselvesFromBoxes()
    {
        using var game = Scenario.In(EScene.BattleRoyale, new() { Seed = 1 });
        game.WaitUntil(() => !game.Get<ILocalPlayerProvider>().Id.IsNull(), seconds: 40);
        game.WaitSeconds(1);
        // The heading at the start is not known in advance, so it is noted and only the change of
        // 30 degrees is checked.
        var heading = game.Me.Body.Rotation.EulerAngles.Y;
        game.Turn(30);
        game.WaitSeconds(3);
        // The player must still be in the air, or the turn measured next would not be that of a
        // glide.
        Assert.Equal(ECharacterState.Gliding, game.Me.CurrentState);
        Assert.Equal(30, Maths.DeltaAngle(heading, game.Me.Body.Rotation.EulerAngles.Y), 1f);

        // Whoever wins a box's gun may die with it later, so the test watches for a living bot holding one at any moment.
        bool SomeLivingBotHoldsABoxGun() => game.Get<IBotStorage>().All.Where(game.Get<ICharacterDatabase>().IsAlive)
            .Any(bot => game.Get<IArmsContextDatabase>().Get(bot).Weapon.WeaponInstance
                is { TargetInstanceId.TargetItemId.Value: not ("Weapon.Pistol" or "Weapon.Fist") });
        // A bot without a weapon instance does not count, because the property pattern fails on
        // null.
        game.WaitUntil(SomeLivingBotHoldsABoxGun, seconds: 70);
        game.WaitSeconds(20);

        Assert.InRange(game.Get<IItemBoxDatabase>().Values.Count(), 0, 25);
        Assert.All(game.Get<ICharacterContextDatabase>().Values, participant =>
        {
            var position = participant.Body.Position;
            // The ray starts a metre above the body's position, so that ground level with that
            // position is still hit.
            var hasGround = Physics.Raycast(new Ray(position + Vector3.Up, Vector3.Down), out _, 200, LayerMask.Of(Layer.Default));
            Assert.True(hasGround && position.Y > 0, $"{participant.Player.Id} is at {position}");
        });
    }

    [Fact]
    public void TheHeadCountIsOfEveryoneAboardOrLandedWhoLives()
    {
        using var game = Scenario.In(EScene.BattleRoyale, new() { Seed = 3 });
        var characters = game.Get<ICharacterDatabase>();
        var shown = game.Get<GameInfoPanelView>().AliveText;
        // In the airplane, while the bots board, and after the drop.
        foreach (var seconds in (float[])[4, 8, 8, 25])
        {
            game.WaitSeconds(seconds);
            Assert.Equal($"{characters.Values.Count(character => character.IsAlive())}", shown.Text);
        }
    }

    [Fact]
    public void TheClockPulsesEvenIfTheAlarmBeganBehindAWindow()
    {
        using var game = Scenario.In(EScene.BattleRoyale);
        game.WaitUntil(() => game.Get<ITimer>().IntegerTime > 0);
        game.WaitSeconds(2);
        game.Tap(Key.Escape);
        // The clock is moved while the window is open, so the alarm begins with the panel covered.
        game.Get<ITimer>().SetTime(29);
        game.WaitSeconds(1.5f);
        // Guards the setup: with nothing covering the panel, the test would only show the ordinary
        // alarm.
        Assert.True(game.Get<IPanelsFsm>().IsCovered);

        game.Tap(Key.Escape);

        // A pulse passes through zero opacity, so the test waits for any visible moment and does
        // not rely on one reading.
        Assert.True(game.TryWaitUntil(() => game.Get<GameInfoPanelView>().TimerTextAnim.Opacity > 0, seconds: 2));
    }

    [Theory]
    [InlineData(false, "TOP #1")]
    [InlineData(true, "#2")]
    public void OnlyOutlivingEveryoneWinsAndAVideoDoublesThePayOnce(bool diesSecondLast, string place)
    {
        using var game = Landed();
        var bots = game.Get<IBotStorage>().All.Where(game.Get<ICharacterDatabase>().IsAlive).ToList();
        // In the second case the first bot is spared and the player falls last, with only that bot
        // left alive, which makes the place #2.
        foreach (var victim in diesSecondLast ? [.. bots.Skip(1), game.Me.Player.Id] : bots)
        {
            var character = game.Get<ICharacterDatabase>().Get(victim);
            character.DamageReceived.Add(new() { Amount = 10_000 });
            // The damage is only queued here and takes effect in a later step. Waiting for each
            // death keeps the order of the falls, on which the place depends.
            game.WaitUntil(() => !character.IsAlive(), seconds: 1);
        }

        game.Get<ITimer>().SetTime(0.1f);
        game.WaitUntil(() => game.ShowsText(place), seconds: 2);
        // No earlier balance is subtracted, so the checks below rely on the round starting with no
        // soft currency.
        var paid = Money(game);
        game.Click("BattleRoyale.Results.Double");
        // The five seconds let the video run before Escape leaves it.
        game.WaitSeconds(5);
        game.Tap(Key.Escape);
        game.Click("BattleRoyale.Results.Take");

        // A round that ran out pays the base alone; one that ended earlier pays for the time left as well.
        Assert.InRange(paid, diesSecondLast ? 101 : 100, diesSecondLast ? 400 : 100);
        Assert.Equal(2 * paid, Money(game));
        Assert.False(game.ShowsText("BattleRoyale.Results.Double"));

        // The window's cross leads to the Camp, like its lobby button.
        game.Tap(Key.Escape);
        game.WaitUntil(() => game.Get<IGameModeSwitcher>().CurrentScene == EScene.Camp, seconds: 5);
    }

    [Fact]
    public void TheSeaPutsABodyBackOnTheShoreFromEverySide()
    {
        using var game = Landed();
        for (var heading = 0; heading < 360; heading += 30)
        {
            // The loop covers twelve headings, 0 to 330, and each gets the same three seconds to
            // bring the body back.
            game.Me.Place(Compass.Towards(heading) * 420, Quaternion.Identity);
            game.WaitSeconds(3);
            Assert.True(game.Me is { CurrentState: ECharacterState.OnGround, Body.Position.Y: > 0 }, $"{heading}: {game.Me.Body.Position}");
        }
    }

    /// <summary>
    /// Soft currency is kept as an inventory item, so the balance is the count of that item.
    /// </summary>
    private static int Money(Scenario game) => game.Get<IInventory>().Count(game.Get<ICurrencyTradeItemIdDatabase>().Get(ECurrencyType.Soft));

    /// <summary>Everyone is down, and the bots have no minds.</summary>
    private static Scenario Landed()
    {
        var game = Scenario.In(EScene.BattleRoyale);
        // Bots are enabled during the wait below, so the subscription has to be in place before
        // it.
        game.Get<IPlayerBusSubscriber>().Subscribe<PlayerEnableSignal>(signal =>
        {
            if (signal.Player.Type == EPlayerType.Bot)
            {
                game.Get<IBotMediator>().SetEnableAI(signal.Player.Id, false);
            }
        });
        game.WaitSeconds(65);
        return game;
    }
}
