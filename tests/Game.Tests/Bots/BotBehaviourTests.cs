/*
 * Puts one bot and the player at chosen spots on the Firing Range and checks how the bot senses,
 * moves, fights and handles weapons. The constructor picks the bot and moves the others away;
 * xUnit builds a new instance for each case, so each has its own game. A test usually calls Stand
 * to place the pair and clear the bot's memory, then Wake to switch its AI on, then waits for an
 * outcome within a time limit. Weapon and Doing look the state up again at each use, so they
 * follow weapon swaps and changes of behaviour.
 */
using Core.Ai;
using Core.Characters;
using Core.Characters.Arms;
using Core.Characters.Bots;
using Core.Characters.Weapons;
using Core.Database;
using Core.Game.Common.ItemLoots;
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;
using Game.Common.Windows;
using Game.Inventory;
using Playtest;

namespace Game.Tests;

/// <summary>One live bot and the player on the Firing Range.</summary>
public sealed class BotBehaviourTests : IDisposable
{
    private readonly Scenario _game = Scenario.In(EScene.FiringRange);
    private readonly AiEntity _bot;

    public BotBehaviourTests()
    {
        _game.WaitSeconds(2);
        _bot = _game.Get<PlayersContext>().Get<AiEntity>(_game.Get<IBotStorage>().All.First());
        foreach (var other in _game.Get<IBotStorage>().All.Skip(1))
        {
            // Lines the other bots up at z 62, two metres apart by the last digit of their id: 7
            // gives x = -12 + 14 = 2. The id must parse as an integer.
            Own<CharacterContext>(other).Place(new(-12 + 2 * (int.Parse(other.Value) % 10), 0, 62), Quaternion.Identity);
        }
    }

    private WeaponInstance Weapon => Own<WeaponEntity>().Held;
    /// <summary>
    /// Name of the first running subtree in the tree's own order; throws when none is running.
    /// </summary>
    private string Doing => _bot.BehaviourTreeOwner.Root!.All.First(node => node is SubTree { Status: NodeStatus.Running }).Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItIgnoresASilentPlayerBehindItAndTurnsAtAShotToFightBack()
    {
        // Facing 0 looks along +Z, so a player at z 6 is behind a bot at z 13.
        Stand(botAt: new(0, 0, 13), botFacing: 0, meAt: new(0, 0, 6));
        _game.WaitSeconds(1);
        Assert.False(_bot.SensoryMemory.IsEnemyTargetPresent());

        _game.WaitUntilArmed();
        // Raises the shot signal alone, with no bullet, so the bot can react only to the news of
        // the shot and not to a hit.
        _game.Get<IPlayerBus>().Fire(new PlayerShotSignal(_game.Me.Player.Id, _game.MyWeapon.TargetInstanceId));
        Wake();
        var rounds = Weapon.MagazineAmount;
        var shotAt = Time.Now;
        _game.WaitUntil(() => Weapon.MagazineAmount < rounds, 4);
        Assert.True(Time.Now - shotAt > 1, "It has to turn and to take aim first.");

        // Both stood at x 0, so an offset of 0.8 to either side means the bot leaves the line of
        // fire while it fights.
        _game.WaitUntil(() => MathF.Abs(_bot.Body.Position.X) > 0.8f);
    }

    [Fact]
    public void ItGoesToWhereItLastSawItsEnemyAndThenGivesUp()
    {
        Vector3 seenAt = new(0, 0, 8);
        Stand(botAt: new(0, 0, 18), botFacing: 180, meAt: seenAt);
        Wake();
        _game.WaitUntil(() => _bot.SensoryMemory.IsEnemyTargetInCone());
        // The player vanishes from view only after being seen; moved earlier, there would be no
        // last known place to go to.
        _game.Me.Place(new(12, 0, 55), Quaternion.Identity);

        _game.WaitUntil(() => Vector3.Distance(_bot.Body.Position, seenAt) < 2, 5);
        Assert.Equal("Chase", Doing);
        _game.WaitUntil(() => !_bot.SensoryMemory.IsEnemyTargetPresent(), 6);
    }

    [Fact]
    public void ItReloadsAndWhenDryGoesInWithItsFists()
    {
        Stand(botAt: new(0, 0, 16), botFacing: 180, meAt: new(0, 0, 8));
        Wake();
        _game.WaitUntil(() => Weapon.Type == EWeaponType.Pistol);
        // One round left makes the bot spend it and reload; the wait then needs a full magazine.
        Weapon.MagazineAmount = 1;
        _game.WaitUntil(() => Weapon.MagazineAmount == Weapon.MagazineMax);

        // Empties the reserve as well, so that after the last round no reload is possible and
        // fists are what remains.
        _game.Get<IStackManipulator>().Remove(Own<PlayerInventory>().Items, Weapon.AmmoId, Ammunition());
        Weapon.MagazineAmount = 1;
        _game.WaitUntil(() => Weapon.Type == EWeaponType.Melee && Own<ArmsContext>().CurrentState == EArmsState.Shooting);
        // Weapon now yields the fists, so Distance here is their reach and not the pistol's.
        Assert.True(Vector3.Distance(_bot.Body.Position, _game.Me.Body.Position) < Weapon.Distance);

        int Ammunition() => _game.Get<IInventoryWeaponHelper>().TotalAmmo(Own<PlayerInventory>(), Weapon);
    }

    [Fact]
    public void ItFetchesABetterWeaponFromATable()
    {
        var smg = _game.Get<IItemLootContainerDatabase>().Values.First(pile => pile.ItemId == new ItemId("Weapon.Smg"));
        var table = _game.Get<IItemLootDatabase>().Get(smg.InteractableId)!.Position;
        // Four metres back from the table and facing +Z, so the table is straight ahead, while the
        // player is far off.
        Stand(botAt: table.Flat + Vector3.Back * 4, botFacing: 0, meAt: new(12, 0, 50));
        _game.WaitSeconds(0.5f);
        Wake();
        _game.WaitUntil(() => Weapon.Type is not (EWeaponType.Pistol or EWeaponType.Melee), 8);
    }

    [Fact]
    public void AFrozenBotStandsStillAndACorpseThinksNothing()
    {
        Stand(botAt: new(0, 0, 13), botFacing: 0, meAt: new(0, 0, -3.4f));
        Wake();
        // The bot must be moving before it is frozen, or standing still would prove nothing.
        _game.WaitUntil(() => Own<CharacterControls>().Move.AsVector2 != Vector2.Zero);
        _game.Get<IBotMediator>().SetEnableAI(_bot.PlayerId, false);
        // Half a second to come to rest before the position is recorded.
        _game.WaitSeconds(0.5f);
        var frozenAt = _bot.Body.Position;
        _game.WaitSeconds(1);
        Assert.True(Vector3.Distance(frozenAt, _bot.Body.Position) < 0.05f);

        var filler = _game.Host.Project.SceneServices!.ResolveAll<IPlayerFiller>().OfType<BotAiFiller>().Single();
        // Enables and then kills through the filler itself, in that order, so the tree has been
        // set up before death has to stop it. The steps that follow would show a restart.
        filler.OnPlayerEnable(new(Own<CharacterContext>().Player));
        filler.OnPlayerDead(new(Own<CharacterContext>().Player, _game.Me.Player));
        _game.Step(3);
        Assert.False(_bot.BehaviourTreeOwner.IsStarted);
    }

    [Fact]
    public void ItSidestepsOnlyWhereThereIsRoomAndGround()
    {
        // A raised floor with its top at y 5.5, reaching from x -1 to 1 and z 14 to 26.
        Block(new(0, 5, 20), new(2, 1, 12));
        // A wall on that floor, from z 18.35 to 18.65, behind the bot.
        Block(new(0, 6.5f, 18.5f), new(2, 2, 0.3f));
        Stand(botAt: new(0, 5.5f, 20), botFacing: 0, meAt: new(12, 0, 55));
        _game.WaitSeconds(0.3f);

        Vector3[] ways = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];
        // From z 20, two metres forward is z 22, still on the floor. Back would be z 18, through
        // the wall, and left or right x ±2, past the edge at ±1.
        Assert.Equal([true, false, false, false], ways.Select(way => _bot.SteeringSystem.TryMoveTo(out _, way, distance: 2)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-22)]
    public void PressedAgainstAWallItDoesNotSeeThroughIt(float facing)
    {
        Block(new(0, 1.5f, 20), new(10, 3, 0.3f));
        // The wall's near face is at 20 - 0.15 = 19.85; one body radius less puts the bot in
        // contact with it. The player stands beyond the wall.
        Stand(botAt: new(0, 0, 19.85f - Body.PlayerRadius), facing, meAt: new(0, 0, 26));
        _game.WaitSeconds(1);

        Assert.False(_bot.SensoryMemory.IsEnemyTargetPresent());
    }

    [Fact]
    public void ALongBarrelStillHitsAtArmsLength()
    {
        _game.Get<IInventoryGiveController>().TryGive(_bot.PlayerId, new("Weapon.Sniper"), 1);
        _game.Get<IInventoryGiveController>().TryGive(_bot.PlayerId, new("Ammunition.Heavy"), 10);
        _game.WaitUntil(() => Weapon.Type == EWeaponType.SniperRifle && Own<ArmsContext>().CurrentState == EArmsState.Armed, 5);
        // Cleared on both models, as invulnerability left on either could hide a hit.
        _game.Me.Character.BaseModel.Invulnerability = _game.Me.Character.CurrentModel.Invulnerability = 0;

        foreach (var distance in (float[])[1.0f, 1.2f, 1.4f])
        {
            Stand(botAt: new(0, 0, 20), botFacing: 0, meAt: new(0, 0, 20 + distance));
            _game.WaitSeconds(2);
            // Ammunition and health are restored on each pass, so one distance cannot affect the
            // next.
            Weapon.MagazineAmount = 5;
            var health = _game.Me.Character.CurrentModel.Health = _game.Me.Character.CurrentModel.HealthMaximum;
            // Zero noise removes the random aiming error; a miss then comes from the barrel's
            // length at close range.
            _bot.BodyRotationSystem.AimBody(_game.Me.Body.Position, noiseAngle: 0);
            _game.Get<IPlayerArmsHelper>().Shoot(_bot.PlayerId, uninterruptedBurst: false);
            _game.WaitSeconds(0.3f);
            Assert.True(_game.Me.Character.CurrentModel.Health < health, $"It missed from {distance} m.");
        }
    }

    /// <summary>The player's pistol and sniper rifle start on single shots; a bot armed with one holds its trigger as before.</summary>
    [Theory]
    [InlineData("Weapon.Pistol", EWeaponType.Pistol)]
    [InlineData("Weapon.Sniper", EWeaponType.SniperRifle)]
    public void ItFiresAGunThatStartsOnSingleShotsOnSpray(string gun, EWeaponType type)
    {
        _game.Get<IInventoryGiveController>().TryGive(_bot.PlayerId, new(gun), 1);
        // Waits for the Armed state as well as the type, so the mode is read once the draw is
        // over.
        _game.WaitUntil(() => Weapon.Type == type && Own<ArmsContext>().CurrentState == EArmsState.Armed, 5);

        Assert.Equal(EWeaponFireMode.Spray, Weapon.FireMode);
    }

    /// <summary>
    /// A gun that the player takes from where a bot fell starts on the mode that the player's own of its kind starts on, and the
    /// fire-mode row reads that mode: the bot's Spray stays with the bot, even for the very gun it held.
    /// </summary>
    [Theory]
    [InlineData("Weapon.Pistol", EWeaponFireMode.Single)]
    [InlineData("Weapon.Sniper", EWeaponFireMode.Single)]
    [InlineData("Weapon.Shotgun", EWeaponFireMode.Spray)]
    public void AGunTakenFromItsDropStartsOnThePlayersMode(string gun, EWeaponFireMode mode)
    {
        _game.Get<IInventoryGiveController>().TryGive(_bot.PlayerId, new(gun), 1);
        _game.WaitUntil(() => Weapon.TargetInstanceId.TargetItemId.Value == gun && Own<ArmsContext>().CurrentState == EArmsState.Armed, 5);
        Assert.Equal(EWeaponFireMode.Spray, Weapon.FireMode);
        // The player's setting for the same gun is untouched by the Spray that the bot holds it
        // on.
        Assert.Equal(mode, _game.Get<IFireModeSettings>().Get(Weapon));
        Stand(botAt: new(0, 0, 8), botFacing: 180, meAt: new(0, 0, 6));
        _game.WaitUntilArmed();

        // Spawned as a dropped item at the bot's feet, two metres from the player, then picked up
        // through the controller.
        var drop = _game.Get<IItemLootSpawner>().SpawnFromItem(_bot.Body.Position, new(gun), dropped: true);
        var pile = _game.Get<IItemLootContainerDatabase>().Get(drop.Id)!;
        _game.Get<IItemLootPickUpController>().PickUp(_game.Me.Player.Id, pile);
        _game.WaitUntil(() => _game.MyArms.Weapon.WeaponInstance?.TargetInstanceId.TargetItemId.Value == gun, 5);
        _game.WaitSeconds(0.5f);

        // The weapon itself and the controller must agree; the panel's term is checked after them.
        Assert.Equal((mode, mode), (_game.MyWeapon.FireMode, _game.Get<IFireModeController>().FireMode));
        Assert.Equal($"FireMode.{mode}", _game.Get<WeaponButtonsPanelView>().FireModeName.Term);
    }

    private static void Block(Vector3 centre, Vector3 size) => new SceneObject("Block") { Position = centre }.Add(new BoxCollider { Size = size });

    /// <summary>
    /// Looks up a player's component, the bot's own when no id is given.
    /// </summary>
    private T Own<T>(PlayerId? id = null) => _game.Get<PlayersContext>().Get<T>(id ?? _bot.PlayerId);

    private void Wake() => _game.Get<IBotMediator>().SetEnableAI(_bot.PlayerId, true);

    private void Stand(Vector3 botAt, float botFacing, Vector3 meAt)
    {
        Own<CharacterContext>().Place(botAt, Quaternion.Euler(0, botFacing, 0));
        _game.Me.Place(meAt, Quaternion.Identity);
        // Cleared after both have moved, so nothing sensed at the old positions counts in the
        // test.
        _bot.SensoryMemory.Clear();
    }
}
