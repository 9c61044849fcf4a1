/*
 * Checks how participants enter the game, die, respawn and change skin in the running Camp scene.
 * Die marks the local player dead, fires the death signal and asks the shared Respawner for a
 * respawn one second later; the tests then let frames pass and compare state, camera, ammunition
 * and position. The bot test goes through the bot factory instead, and also checks that the local
 * player keeps the main camera.
 */
using Core.Characters;
using Core.Characters.Arms;
using Core.Characters.Bots;
using Core.Inventory;
using Core.Inventory.Containers;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersDamage;
using Game.Inventory;

namespace Game.Tests;

public sealed class LifecycleTests : YardTest
{
    /// <summary>
    /// Starts empty; the refill test fills it before dying, and Respawner holds this same instance.
    /// </summary>
    private readonly StartingInventoryPackageProvider _package = new(new([]));

    /// <summary>
    /// Created on first use and then kept, because OnGameOver must reach the instance on which Die
    /// started the waiting respawn.
    /// </summary>
    private PlayerRespawner Respawner => field ??= Play.Get<ServiceContainer>().Create<PlayerRespawner>(_package);

    [Fact]
    public void ABotIsEnabledOnTheNextFrameWithoutHandsOrCameras()
    {
        var bot = Play.Get<IBotFactory>().CreateWithMatching(EGameMode.Camp, localPlayerAlly: false);
        var context = Play.Get<ICharacterContextDatabase>().Get(bot);
        var inventory = Play.Get<IPlayerInventoryDatabase>().Get(bot);
        Assert.False(context.IsActive);

        Play.Step(2);

        Assert.True(context.IsActive);
        Assert.Equal(1, context.Character.CurrentModel.Invulnerability);
        Assert.Null(context.BodyView.HandsObject);
        Assert.Equal(EArmsType.Tps, Play.Get<IArmsContextDatabase>().Get(bot).Type);
        Assert.Equal(15, Play.Get<IContainersDatabase>().Get(inventory.Items).Size);
        // The main camera is still within 2 m of the local player, so the bot has not taken it
        // over.
        Assert.InRange(Vector3.Distance(Camera.Main!.Owner.Position, Me.Body.Position), 1, 2);
        // The scene already has a local player, and adding a second one must throw.
        Assert.Throws<InvalidOperationException>(() => AddParticipant("-2", EPlayerType.Local));
    }

    [Fact]
    public void APlayerKilledWhileSprintingRespawnsStandingStill()
    {
        Play.Hold(Key.W);
        Play.Hold(Key.LeftShift);
        Play.WaitSeconds(1);
        Die();
        Play.Release(Key.W);
        Play.Release(Key.LeftShift);
        Assert.Equal(CameraId.Tps, CurrentCamera);
        var fellAt = Position;

        // One sample is taken per frame, and exactly one may be false: the body is hidden for a
        // single frame during the respawn.
        var shown = Record(() => Me.BodyView.BodyObject.IsActive, () => Play.WaitSeconds(2));

        Assert.Single(shown, false);
        Assert.Equal((ECharacterState.OnGround, CameraId.Fps, 100f), (Me.CurrentState, CurrentCamera, Me.Character.CurrentModel.Health));
        Assert.Equal(0, Vector3.Distance(fellAt, Position), 0.01f);
        // A walk reaches 6.3 m/s and a sprint more than 8, so a sprint surviving the death would
        // overshoot the upper bound.
        Play.HoldFor(1, Key.W);
        Assert.InRange(Position.Z - fellAt.Z, 4, 6.3f);
    }

    [Fact]
    public void ARespawnStillWaitingAtGameOverDoesNothing()
    {
        var gameOver = new GameOverSignal(EGameOverType.Died, IsGameWin: false);
        Die();
        Respawner.OnGameOver(gameOver);
        Play.Get<ServiceContainer>().Create<GameOverPlayerController>().OnGameOver(gameOver);

        // Two seconds outlast the one-second respawn wait, so a respawn that was still alive would
        // have enabled the player by now.
        Play.WaitSeconds(2);
        Play.Hold(Key.W);
        Play.Step(3);

        Assert.False(Me.IsEnable);
        Assert.Equal(0, Me.Controls.Move.Y);
    }

    [Fact]
    public void ARespawnRefillsTheMagazineAndTopsTheReserveUpToTheStartingAmount()
    {
        var (id, give) = (Me.Player.Id, Play.Get<IInventoryGiveController>());
        var (inventory, helper) = (Play.Get<IPlayerInventoryDatabase>().Get(id), Play.Get<IInventoryWeaponHelper>());
        give.TryGive(id, new("Weapon.Rifle"), 1);
        Assert.True(helper.TryGetWeapon(inventory, 0, out var weaponId));
        var weapon = Play.Get<IWeaponInstancesDatabase>().Get(weaponId);
        // The player holds 5 rounds and the package lists 90. The total after the respawn must be
        // 90, not 95, because the reserve is topped up to the starting amount rather than
        // increased by it.
        give.TryGive(id, weapon.AmmoItem.ParentId, 5);
        _package.Set([new(weapon.AmmoItem.ParentId, 90)]);
        weapon.MagazineAmount = 1;

        Die();
        Play.WaitSeconds(1.2f);

        Assert.Equal((weapon.MagazineMax, 90), (weapon.MagazineAmount, helper.TotalAmmo(inventory, weapon)));
    }

    [Fact]
    public void ANewSkinKeepsThePlaceTheViewAndTheControls()
    {
        StandAt(new(5, 0, 5), yaw: 90);
        var oldBody = Me.BodyView.BodyObject;

        Play.Get<ISkinSwitcher>().Switch(Me.Player.Id, new("DiverSkin"));
        // The switch takes effect some frames later, and a changed body object is the sign that it
        // has happened.
        Play.WaitUntil(() => Me.BodyView.BodyObject != oldBody);
        Play.HoldFor(1, Key.W);

        // At yaw 90 forward is +X, so Z must stay at 5 while X grows. Drift in Z would mean that
        // the new body lost the old one's facing.
        Assert.Equal(5, Position.Z, 0.01f);
        Assert.InRange(Position.X, 9, 12);
        Assert.InRange(Vector3.Distance(Camera.Main!.Owner.Position, Me.Body.Position), 1, 2);
        var views = Play.Get<IAnimatorViewsCollectionDatabase>().Get(Me.Player.Id);
        Assert.Equal((true, false), (views.Hands!.IsEnabled, views.Body!.IsEnabled));
    }

    /// <summary>
    /// Uses the local player for both arguments of the death signal, and returns while the respawn
    /// is still waiting, so callers must let more than a second pass.
    /// </summary>
    private void Die()
    {
        (Me.Character.CurrentModel.Health, Me.Character.CurrentModel.Status) = (0, ECharacterStatus.Dead);
        Play.Get<IPlayerBus>().Fire(new PlayerDeadSignal(Me.Player, Me.Player));
        Respawner.RespawnPlayer(Me.Player, waitForRespawn: 1);
    }

    private PlayerId AddParticipant(string name, EPlayerType type)
    {
        var id = new PlayerId(name);
        var skin = Play.Get<IProfileDatabase>().Get(Me.Player.Id).Skin;
        Play.Get<IPlayersDatabase>().Add(id, new(id, type));
        Play.Get<IProfileDatabase>().Add(id, new(id) { Skin = skin });
        Play.Get<IPlayersManager>().Add(id);
        return id;
    }
}
