/*
 * Follows what the hands hold through healing, pick-ups, discards, weapon changes and deaths. Most
 * tests arm the player with Draw, send a command, wait for a state of the arms, and then compare
 * the held item, the views or the amount carried. The last test mixes all of these at random and
 * checks after each round that the weapon still fires.
 */
using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersDamage;
using Game.Common.Input;
using Game.Inventory;

namespace Game.Tests;

public sealed class HandsTests : ArmsTest
{
    private const string Aid = "Consumable.Aid";

    private IAnimatorViewsCollection Views => Play.Get<IAnimatorViewsCollectionDatabase>().Get(Me.Player.Id);
    private CharacterModel Stats => Me.Character.CurrentModel;

    [Fact]
    public void AidTakesThePlaceOfEvenAnEmptyGunAndIsSpentOnlyWhenItHasRunItsTime()
    {
        Draw("Weapon.Rifle", loaded: 0);
        Give(Aid);
        var carried = Carried(Aid);
        // Pulling the trigger with neither magazine nor reserve puts the arms in OutOfAmmo, so the
        // aid is asked for from that state and not from Armed.
        PullTrigger();
        Use(Aid);
        WaitFor(EArmsState.Healing);
        Assert.Null(Views.Weapon);
        Assert.True(Views.Item!.IsEnabled);

        // The trigger breaks the healing off, and the unchanged count below shows that the aid is
        // taken from the backpack only at the end.
        PullTrigger();
        Play.WaitUntilArmed();
        Assert.Equal(carried, Carried(Aid));

        Use(Aid);
        // Health is lowered only in the last tenth of a second, so that the rise seen below must
        // come from the end of the healing.
        Play.WaitUntil(() => Arms is { CurrentState: EArmsState.Healing, Pause: < 0.1f });
        Stats.Health = 10;
        Play.WaitUntilArmed();
        Assert.Equal(carried - 1, Carried(Aid));
        Assert.True(Stats.Health > Stats.HealthMaximum / 2);
        Assert.Null(Views.Item);
    }

    [Fact]
    public void SeenFromOutsideTheBodyHoldsTheAidWhileHealingAndTheGunAgainAfter()
    {
        Draw("Weapon.Rifle");
        Give(Aid);
        Use(Aid);
        WaitFor(EArmsState.Healing);
        // In first person the body's copy of the aid already exists but is hidden; changing the
        // view only turns it on.
        var held = Me.BodyView.TpsItem;
        Assert.False(held!.IsActive);

        Play.Tap(Key.V);
        Play.Step(2);
        Assert.True(held.IsActive);

        Play.WaitUntilArmed();
        Assert.Null(Me.BodyView.TpsItem);
        Assert.True(Me.BodyView.TpsWeapon!.IsActive);
    }

    [Fact]
    public void DyingWhileHealingRespawnsArmedWithTheAidUnspent()
    {
        Draw("Weapon.Rifle");
        Give(Aid);
        var carried = Carried(Aid);
        Use(Aid);
        WaitFor(EArmsState.Healing);
        Die();

        // Every state passed on the way back to Armed is gathered, since a brief return to Healing
        // would not show in the final state.
        var states = Record(() => Arms.CurrentState, () =>
        {
            Respawn();
            Play.WaitUntilArmed();
        });

        Assert.DoesNotContain(EArmsState.Healing, states);
        Assert.Equal(carried, Carried(Aid));
    }

    [Fact]
    public void AWeaponDiscardedWhileHealingGivesWayToTheOther()
    {
        Draw("Weapon.Pistol");
        // The weapon drawn last is in hands, which leaves the pistol as the one to fall back on.
        Draw("Weapon.Rifle");
        Give(Aid);
        Use(Aid);
        WaitFor(EArmsState.Healing);
        Discard();
        Play.WaitUntilArmed();

        Assert.Equal("Weapon.Pistol", HeldItem);
    }

    [Fact]
    public void NoCommandInTheFrameOfAPickUpKeepsTheReplacedWeaponInHands()
    {
        Draw("Weapon.Pistol");
        Draw("Weapon.Rifle");
        Give(Aid);
        Action[] commands = [Controls.Reload.Fire, Controls.Aim.Fire, Controls.QuickAttack.Fire, () => Use(Aid)];
        foreach (var command in commands)
        {
            var replaced = Weapon;
            // No step lies between the gift and the command, so the arms meet both in the same
            // frame and must let the replacement win.
            Give("Weapon.Smg");
            command();
            Play.Step();
            Assert.Equal(EArmsState.Sheathing, Arms.CurrentState);

            Play.WaitUntilArmed();
            // Instances are compared, not item ids: from the second pass on, one Smg replaces
            // another and the ids are equal.
            Assert.NotSame(replaced, Weapon);
        }
    }

    /// <summary>
    /// Share is the part of the full sheathing time that is expected. An empty magazine halves it,
    /// and so does a hit 1.5 seconds ago, while one 2.5 seconds ago no longer counts.
    /// </summary>
    [Theory]
    [InlineData(30, null, 1f)]
    [InlineData(0, null, 0.5f)]
    [InlineData(30, 1.5, 0.5f)]
    [InlineData(30, 2.5, 1f)]
    public void HolsteringIsFasterWhenEmptyOrUnderFire(int loaded, double? secondsSinceHit, float share)
    {
        Draw("Weapon.Rifle", loaded);
        if (secondsSinceHit is { } ago)
        {
            Me.Character.DamageApplied.Add(new() { Timestamp = Play.Get<ITimeProvider>().Realtime - ago });
        }

        Give("Weapon.Pistol");
        WaitFor(EArmsState.Sheathing);

        // Pause runs down with time, so it has to be read in the very frame in which Sheathing
        // begins.
        Assert.Equal(Play.Get<ArmsTimings>().Sheating * share, Arms.Pause);
    }

    [Fact]
    public void EveryLifeHoldsOneModelOfItsWeapon()
    {
        var id = Target(new(0, 0, 8));
        var players = Play.Get<IPlayersManager>();
        Play.Get<IInventoryGiveController>().TryGive(id, new("Weapon.Rifle"), 1);
        for (var life = 0; life < 3; life++)
        {
            Play.WaitUntil(() => Play.Get<IArmsContextDatabase>().Get(id).CurrentState == EArmsState.Armed);
            var view = Play.Get<IBodyViewDatabase>().Get(id);
            // A model left over from an earlier life would be a second child of the attach point.
            Assert.Single(view.AttachPointsView.GetTransform(EAttachPointKeys.WeaponTps)!.Children);
            Assert.False(Play.Get<IWeaponSpawner>().IsWeaponSpawned(id));

            CharacterOf(id).CurrentModel.Health = 0;
            Play.Step(3);
            players.Disable(id);
            Play.Step();
            players.Enable(id);
        }
    }

    [Fact]
    public void ALauncherSlowsItsHolderDownHoweverOftenItIsDrawn()
    {
        Draw("Weapon.Pistol");
        var speed = Stats.MovementSpeed;
        Draw("Weapon.Launcher");
        // With a speed of 5 this expects 3.5. Were the slowdown applied again when the launcher
        // returns after healing, it would be 2.45, and if it were not undone, the pistol at the
        // end would stay slow.
        Assert.Equal(speed * 0.7f, Stats.MovementSpeed, 3);

        Give(Aid);
        Use(Aid);
        WaitFor(EArmsState.Healing);
        Play.WaitUntilArmed();
        Assert.Equal(speed * 0.7f, Stats.MovementSpeed, 3);

        Press(Controls.ChangeWeapon);
        Play.WaitUntilArmed();
        Assert.Equal(speed, Stats.MovementSpeed, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomControlsPickUpsAndDeathsNeverLeaveALoadedWeaponUnableToFire(int seed)
    {
        // The seed fixes the choices, so a failing round can be played again.
        var dice = new Rng(seed);
        var weapons = Play.Get<IWeaponItemsDatabase>().GetItems();
        var trigger = Play.Get<IFireModeController>();
        var shots = 0;
        Play.Get<IPlayerBusSubscriber>().Subscribe<WeaponShootingSignal>(_ => shots++);
        Target(new(0, 0, 12));
        Draw("Weapon.Rifle");
        // The lambdas read Weapon and draw from the dice when they run, so each call concerns the
        // weapon then in hands.
        Action[] actions =
        [
            Controls.Shoot.Fire, Controls.Reload.Fire, Controls.Aim.Fire, Controls.ChangeWeapon.Fire, Controls.QuickAttack.Fire,
            trigger.NextMode, () => PullTrigger(dice.Range(1, 20)), () => Play.Step(dice.Range(1, 25)), () => Play.Step(),
            () => Play.Tap(dice.Pick([Key.V, Key.Space])), () => Use(dice.Pick([Aid, "Consumable.Shield"])),
            () => Give(dice.Pick(weapons).ParentId.Value), () => Give(Weapon.AmmoId.Value, 3), () => Give(Aid),
        ];

        for (var round = 0; round < 25; round++)
        {
            for (var i = 0; i < 25; i++)
            {
                dice.Pick(actions)();
            }

            if (dice.Chance(0.3f))
            {
                Die();
                Respawn();
            }

            // Firing by itself is no use without a living target, so the check takes a mode that heeds the trigger.
            Play.Get<IPlayerInput>().Deactivate();
            Play.WaitUntil(() => Arms is { CurrentState: EArmsState.Armed or EArmsState.OutOfAmmo, Command: EArmsCommand.None });
            Play.Get<IPlayerInput>().Activate();
            if (trigger.FireMode == EWeaponFireMode.Smart)
            {
                trigger.NextMode();
            }

            Weapon.MagazineAmount = Weapon.MagazineMax;
            // Shots from the random actions are counted too, so the count starts afresh just
            // before the pull that matters.
            shots = 0;
            PullTrigger(2);
            Assert.True(shots > 0, $"In round {round} {HeldItem} did not fire; the arms are {Arms.CurrentState}.");
        }
    }
}
