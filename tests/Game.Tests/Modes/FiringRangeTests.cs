using Content;
using Core.Ai;
using Core.Characters.Arms;
using Core.Characters.Bots;
using Core.Characters.Weapons;
using Core.Database;
using Core.Inventory.Weapons;
using Core.PlayersCharacter;
using Game.Common.Input;
using Game.FiringRange;
using Core.Players;
using Playtest;

namespace Game.Tests;

public sealed class FiringRangeTests : IDisposable
{
    private readonly Scenario _game = Scenario.In(EScene.FiringRange);

    // The targets in play: those that the range holds hidden for its next calls are not enabled yet.
    private PlayerId[] Bots => [.. _game.Get<IBotStorage>().Enables];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TargetsStandOnTheirPointsAndOnlyThePlayerCannotBeHurt()
    {
        // A sprint rebuilds the stats, which the invulnerability must outlast.
        _game.HoldFor(0.4f, Key.W, Key.LeftShift);
        _game.WaitSeconds(2);

        Assert.Equal(1, _game.Me.Character.CurrentModel.Invulnerability);
        Assert.Equal(["10000", "10001", "10002", "10003", "10004"], Bots.Select(id => id.Value));
        foreach (var (id, point) in Bots.Zip(MapScenes.Of(EScene.FiringRange).Markers.Bots))
        {
            var bot = _game.Get<ICharacterContextDatabase>().Get(id);
            var properties = _game.Get<PlayersContext>().Get<AiEntity>(id).CurrentProperties;
            Assert.InRange(Vector3.Distance(bot.Body.Position, point.Position), 0, 0.3f);
            Assert.Equal(0, bot.Character.CurrentModel.Invulnerability);
            Assert.Equal(properties.DamageMultiplier, bot.Character.BaseModel.DamageMultiplier);
        }
    }

    // Made when first held, the knife's hands were 0.7 MB of garbage in the frame that changed to it.
    [Theory]
    [InlineData("Weapon.Knife")]
    [InlineData("Weapon.Shotgun")]
    public void AWeaponFirstTakenUpIsShownInTheHandsByTheModelParkedForItWhileTheRangeLoaded(string weapon)
    {
        var template = _game.Get<IWeaponInfoDatabase>().Get(new(weapon)).Template;
        HashSet<SceneObject> parked = [.. _game.Host.Scenes.FindAll<HandsAnimatorView>(includeInactive: true)
            .Select(view => view.Owner).Where(model => model.Name == template && !model.IsActiveInScene)];
        Assert.Single(parked);

        _game.TakeUp(new(weapon));

        var inHands = (Component)_game.Get<IAnimatorViewsCollectionDatabase>().Get(_game.Me.Player.Id).Weapon!;
        Assert.Contains(inHands.Owner, parked);
    }

    [Fact]
    public void ThePanelAddsTargetsAndSetsThemLoose()
    {
        var mediator = _game.Get<IBotMediator>();
        _game.Click("FiringRange.Respawn");
        _game.Step(2);
        Assert.Equal(10, Bots.Select(id => _game.Get<IProfileDatabase>().Get(id).Nickname).Distinct().Count());
        Assert.DoesNotContain(Bots, mediator.GetEnableAI);

        _game.Click("FiringRange.LiveTargets");
        Assert.All(Bots, id => Assert.True(mediator.GetEnableAI(id)));

        _game.Click("FiringRange.LiveTargets");
        Assert.DoesNotContain(Bots, mediator.GetEnableAI);
    }

    // A bot made in play was some 0.2 MB of garbage in the frame that made it. The first calls bring in the bots made while the range
    // loaded, held hidden until then; the call after them makes new ones, and both must stand and fight alike.
    [Fact]
    public void TargetsCalledForComeFromThoseMadeAheadAndStandAndFightAsNewOnesDo()
    {
        var players = _game.Get<IPlayersDatabase>();
        var points = MapScenes.Of(EScene.FiringRange).Markers.Bots;
        var madeAhead = players.Values.Count - 1 - points.Length;
        Assert.Equal(FiringRangePlayersSpawner.CallsAhead * points.Length, madeAhead);
        PlayerId[] held = [.. players.Values.Where(player => player.Type == EPlayerType.Bot && !Bots.Contains(player.Id)).Select(player => player.Id)];
        Assert.All(held, id => Assert.False(_game.Get<ICharacterContextDatabase>().Get(id).BodyView.BodyObject.IsActiveInScene));

        // Held where they were made, on the line from the player's start to every target, they are seen by no one: neither by
        // the targets set loose at once, who fight among themselves, nor by the player's aim.
        _game.TakeUp(new("Weapon.Rifle"));
        _game.Click("FiringRange.LiveTargets");
        List<PlayerId> targets = [];
        for (var frame = 0; frame < 120; frame++)
        {
            _game.Step();
            targets.AddRange(Bots.Select(id => _game.Get<PlayersContext>().Get<AiEntity>(id).SensoryMemory.CurrentEnemyTarget));
        }

        Assert.Contains(targets, target => !target.IsNull());
        Assert.Empty(targets.Intersect(held));
        _game.AimAt(held[0]);
        _game.Step(3);
        Assert.Empty(_game.Get<IAimingAssistController>().RedZone.Intersect(held));
        _game.Click("FiringRange.LiveTargets");

        List<PlayerId[]> calls = [];
        List<object[]> stances = [];
        for (var call = 0; call <= FiringRangePlayersSpawner.CallsAhead; call++)
        {
            // The earlier targets stand aside, so that each call's own have their points to themselves.
            foreach (var (id, n) in Bots.Select((id, n) => (id, n)))
            {
                _game.Get<ICharacterContextDatabase>().Get(id).Place(new(-12 + (1.5f * (n % 16)), 0, 58 + (4 * (n / 16))), Quaternion.Identity);
            }

            var before = players.Values.Count;
            _game.Click("FiringRange.Respawn");
            _game.Step(2);
            Assert.Equal(call < FiringRangePlayersSpawner.CallsAhead ? before : before + points.Length, players.Values.Count);
            calls.Add(Bots[^points.Length..]);
            stances.Add([.. calls[^1].Select(Stance)]);
        }

        Assert.Equal(points.Length * (calls.Count + 1), Bots.Distinct().Count());
        foreach (var stance in stances)
        {
            Assert.Equal(stances[^1], stance);
        }

        _game.Click("FiringRange.LiveTargets");
        _game.WaitSeconds(1);
        foreach (var called in calls)
        {
            Assert.Equal(calls[^1].Select(Fighting), called.Select(Fighting));
        }

        // Whether each stands on its point, is shown, alive and can be hurt, its punch, what it holds and whether it thinks.
        object Stance(PlayerId id, int index)
        {
            var bot = _game.Get<ICharacterContextDatabase>().Get(id);
            var properties = _game.Get<PlayersContext>().Get<AiEntity>(id).CurrentProperties;
            return (Vector3.Distance(bot.Body.Position, points[index].Position) < 0.3f, bot.BodyView.BodyObject.IsActiveInScene,
                bot.IsActive, bot.Character.CurrentModel.Invulnerability, bot.Character.BaseModel.DamageMultiplier == properties.DamageMultiplier,
                _game.Get<IPlayerWeaponHelper>().GetWeapon(id, otherWeapon: false)?.TargetInstanceId.TargetItemId, _game.Get<IBotMediator>().GetEnableAI(id));
        }

        object Fighting(PlayerId id) =>
            (_game.Get<IBotMediator>().GetEnableAI(id), _game.Get<PlayersContext>().Get<AiEntity>(id).BehaviourTreeOwner.IsStarted);
    }
}
