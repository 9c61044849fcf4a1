using Content;
using Core.Ai;
using Core.Characters.Arms;
using Core.Characters.Bots;
using Core.Database;
using Core.Inventory.Weapons;
using Core.Players;
using Playtest;

namespace Game.Tests;

public sealed class FiringRangeTests : IDisposable
{
    private readonly Scenario _game = Scenario.In(EScene.FiringRange);

    private PlayerId[] Bots => [.. _game.Get<IBotStorage>().All];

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
}
