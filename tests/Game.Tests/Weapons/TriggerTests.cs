/*
 * Plays armed scenes in a running game and checks what the controls bring about: rounds spent,
 * pauses, fire modes, camera, spread, aiming assist and target locks. A test draws a weapon first,
 * which Weapon and Arms then report on, and places its targets before it aims at them. Game time
 * passes in the waits and steps of Play, so the order of press, wait and assert matters: several
 * values are read on the very frame at which a wait ends. Values to be compared later, such as the
 * assist, are taken before the action that changes them.
 */
using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Players;
using Core.PlayersCharacter;
using Core.Weapons.Accuracy;
using Core.Weapons.TargetCapture;
using Game.Common.Input;
using Game.Common.Installers;
using Orvo.DataService;

namespace Game.Tests;

public sealed class TriggerTests : ArmsTest
{
    private IFireModeController Trigger => Play.Get<IFireModeController>();
    /// <summary>
    /// Counted from a full magazine, so a reload lowers it again. With 30 rounds at most and 26
    /// left it gives 4.
    /// </summary>
    private int Spent => Weapon.MagazineMax - Weapon.MagazineAmount;

    [Fact]
    public void ABurstStopsWithTheTriggerUnlessItWasASingleShotAndTheModeIsRemembered()
    {
        Draw("Weapon.BurstRifle");
        PullTrigger();
        Play.WaitUntilArmed();
        Assert.Equal(1, Spent);

        Trigger.NextMode();
        PullTrigger(20);
        // The burst is still under way here: the pause is the one between two shots, not the
        // longer-named BurstModeTimeout that is expected after its last round.
        Assert.Equal(Weapon.PauseAfterFire, Arms.Pause);

        // A pause that ends at exactly 0 must not stall the burst.
        Arms.Pause = 0;
        // One round from the first pull and three from this burst make 4. The pause is compared as
        // soon as the fourth is gone, before it has run down.
        Play.WaitUntil(() => Spent == 4);
        Assert.Equal(Weapon.BurstModeTimeout, Arms.Pause);
        Play.WaitUntilArmed();
        Assert.Equal(4, Spent);

        Play.Restart();
        Play.PassLoadingScreen();
        Draw("Weapon.BurstRifle");
        // No mode is chosen after the restart, so this is the mode that the newly drawn gun takes
        // up by itself.
        Assert.Equal(EWeaponFireMode.Single, Trigger.FireMode);
    }

    [Fact]
    public void GunsTakenUpOnTheirOwnModesWriteNothingToTheDeviceAndAChosenModeIsWritten()
    {
        Draw("Weapon.Rifle");
        Discard();
        Draw("Weapon.BurstRifle");
        // Two guns have been drawn without a call of NextMode. Kept turns a missing entry into an
        // empty dictionary, so nothing stored and an empty store both pass.
        Assert.Empty(Kept());

        Trigger.NextMode();
        Assert.Equal([(Weapon.TargetInstanceId.TargetItemId, Trigger.FireMode)], Kept().Select(pair => (pair.Key, pair.Value)));

        // Read afresh from the device, as the next start would: only what was saved is there.
        SerializableDictionary<ItemId, EWeaponFireMode> Kept() =>
            new SecuredDataService(new(DataFile.Read<SaveKeys>("Settings/SaveKeys.json").SavePassword), new PrefsDataService(), new BuiltinJsonProvider())
                .GetReadableObject<SerializableDictionary<ItemId, EWeaponFireMode>>(FireModeSettings.Key) ?? [];
    }

    [Fact]
    public void AHeldTriggerDoesNotSwallowTheAimOrTheReload()
    {
        Draw("Weapon.Rifle", reserve: 30);
        Press(Controls.Shoot);
        Press(Controls.Shoot);
        // Aim is fired between two presses of Shoot, and Reload likewise below, so each has to be
        // heard while shots are being asked for.
        Controls.Aim.Fire();
        Press(Controls.Shoot);
        Assert.Equal(CameraId.Aim, CurrentCamera);

        Controls.Reload.Fire();
        Press(Controls.Shoot);
        Assert.Equal(EArmsState.Reloading, Arms.CurrentState);
    }

    [Fact]
    public void SmartModeFiresAtEnemiesOnlyAndOutlivesADiscardedWeapon()
    {
        Draw("Weapon.Smg");
        // The mode is chosen on the first gun alone. The second is drawn after the throw has begun
        // and is told nothing, so its restraint below must come from the earlier choice.
        Trigger.NextMode();
        Discard();
        WaitFor(EArmsState.Throwing);
        Draw("Weapon.Smg");
        var target = Target(new(3, 0, 10));
        Me.Character.Team = CharacterOf(target).Team = EPlayerTeam.Alpha;
        Play.AimAt(target);
        PullTrigger(20);
        Assert.Equal(0, Spent);

        // Nothing but the team changes between the two asserts, so the shots that follow come from
        // the target having become an enemy.
        CharacterOf(target).Team = EPlayerTeam.Bravo;
        Play.WaitUntil(() => Spent > 2, seconds: 1);
    }

    [Fact]
    public void AnEmptyGunStrikesWithItsButtAndIsItselfAgainAfterwards()
    {
        Draw("Weapon.Rifle", loaded: 0);
        var target = Target(new(0, 0, 1.2f));
        // Taken before the blow, to show below that the gun has its own range back afterwards.
        var range = Weapon.Distance;
        Play.WaitUntil(() => CharacterOf(target).CurrentModel.Invulnerability == 0);
        Play.AimAt(target);
        Press(Controls.QuickAttack);
        Play.WaitUntilArmed();

        Assert.Equal(Weapon.QuickAttackDamage, Assert.Single(CharacterOf(target).DamageApplied).Amount, 1);
        // The magazine must still hold 0: the blow neither loads the gun nor leaves another item
        // in the hand.
        Assert.Equal(("Weapon.Rifle", range, 0), (HeldItem, Weapon.Distance, Weapon.MagazineAmount));
    }

    [Fact]
    public void SpreadGrowsWithRunningAndFiringAndVanishesDownTheSights()
    {
        Draw("Weapon.Rifle");
        var (model, tuning, assist) = (Arms.Weapon.AccuracyModel, Weapon.Accuracy, Weapon.AimingAssist);
        var speed = Me.Character.CurrentModel.MovementSpeed;
        Assert.Equal(tuning.StandingAccuracy, model.Accuracy, 3);

        Play.HoldFor(1, Key.W);
        Assert.Equal(tuning.RunAccuracy, model.Accuracy, 3);

        // Lets the spread of the run settle, or it would be added to that of the shot. With a
        // standing value of 1, a running value of 4 and a recoil of 0.5, the shot alone gives 1 +
        // 4 * 0.5 = 3.
        Play.WaitSeconds(1);
        PullTrigger();
        Assert.Equal(tuning.StandingAccuracy + tuning.RunAccuracy * tuning.Recoil, model.Accuracy, 3);

        Press(Controls.Aim);
        Play.WaitSeconds(1);
        Assert.Equal((0, assist.RedZone / 2), (model.Accuracy, Weapon.AimingAssist.RedZone));
        Assert.Equal(speed * 0.75f, Me.Character.CurrentModel.MovementSpeed, 3);

        Press(Controls.Aim);
        Play.Step();
        // Compared without a tolerance: the assist and the speed must come back exactly as they
        // were before aiming, one step after the second press.
        Assert.Equal((assist, speed), (Weapon.AimingAssist, Me.Character.CurrentModel.MovementSpeed));
    }

    [Fact]
    public void TheLookSlowsDownNearAnEnemyInPlainView()
    {
        Draw("Weapon.Rifle");
        var target = Target(new(0, 0, 20));
        var assist = Weapon.AimingAssist;
        var halfAngle = Play.Get<IAimingAssistController>().HorizontalAimAngle(assist) / 2;
        // Aims at the target's middle before each turn, so the angles of successive calls don't
        // add up, then lets three frames pass before the multiplier is read.
        float SlowdownAt(float degreesOff)
        {
            Play.AimAt(target);
            Play.Turn(degreesOff);
            Play.Step(3);
            return Controls.AssistSensitivityMultiplier;
        }

        // The angle is halved because the turn is measured from the middle. With a half angle of
        // 10 degrees, 15 is outside, 8.5 meets the red zone alone, and at 0 the yellow zone's
        // slowdown counts although the red zone holds the target too.
        Assert.Equal(1, SlowdownAt(halfAngle * 1.5f));
        Assert.Equal(assist.RedZoneSlowdown, SlowdownAt(halfAngle * 0.85f));
        Assert.Equal(assist.YellowZoneSlowdown, SlowdownAt(0));

        // Stands at a depth of 10, between the viewer and the target at 20, so the aim that has
        // just given the yellow slowdown now gives none.
        Block(new(0, 2, 10), new(6, 4, 1));
        Assert.Equal(1, SlowdownAt(0));
    }

    /// <summary>
    /// Players without a team are foes to each other and to those with one; only a shared team or
    /// death takes a target out of the zones.
    /// </summary>
    [Theory]
    [InlineData(EPlayerTeam.None, EPlayerTeam.None, false, true)]
    [InlineData(EPlayerTeam.Alpha, EPlayerTeam.None, false, true)]
    [InlineData(EPlayerTeam.Alpha, EPlayerTeam.Bravo, false, true)]
    [InlineData(EPlayerTeam.Alpha, EPlayerTeam.Alpha, false, false)]
    [InlineData(EPlayerTeam.Alpha, EPlayerTeam.Bravo, true, false)]
    public void OnlyALivingFoeIsDrawnIntoTheZones(EPlayerTeam mine, EPlayerTeam theirs, bool isDead, bool isFoe)
    {
        Draw("Weapon.Rifle");
        var target = Target(new(0, 0, 20));
        (Me.Character.Team, CharacterOf(target).Team) = (mine, theirs);
        if (isDead)
        {
            CharacterOf(target).CurrentModel.Health = 0;
            Play.WaitUntil(() => !CharacterOf(target).IsAlive());
        }

        Play.AimAt(target);
        Play.Step(3);

        var zones = Play.Get<IAimingAssistController>();
        PlayerId[] expected = isFoe ? [target] : [];
        Assert.All((IReadOnlyList<PlayerId>[])[zones.RedZone, zones.YellowZone, zones.GreenZone], zone => Assert.Equal(expected, zone));
        Assert.Equal(isFoe ? Weapon.AimingAssist.YellowZoneSlowdown : 1, Controls.AssistSensitivityMultiplier);
    }

    [Theory]
    [InlineData("Weapon.Rifle", EWeaponAccuracyType.Aiming)]
    [InlineData("Weapon.Shotgun", EWeaponAccuracyType.Normal)]
    public void EveryAimNarrowsTheAssistFromItsOwnWidthAndOnlyAShotgunKeepsItsSpread(string weapon, EWeaponAccuracyType aimed)
    {
        Draw(weapon);
        var assist = Weapon.AimingAssist;
        // The second round catches a narrowing that builds on the last one: a red zone of 6 must
        // become 3 both times, not 3 and then 1.5.
        for (var aim = 0; aim < 2; aim++)
        {
            Press(Controls.Aim);
            Play.WaitUntil(() => Arms.Weapon.WasAiming);
            Assert.Equal((assist.RedZone / 2, aimed), (Weapon.AimingAssist.RedZone, Arms.Weapon.AccuracyStrategy!.Type));

            Press(Controls.Aim);
            Play.WaitUntil(() => !Arms.Weapon.WasAiming);
            Assert.Equal((assist, EWeaponAccuracyType.Normal), (Weapon.AimingAssist, Arms.Weapon.AccuracyStrategy!.Type));
        }
    }

    [Theory]
    [InlineData("Weapon.Pistol", 12)]
    [InlineData("Weapon.Rifle", 12)]
    [InlineData("Weapon.Rifle", 35)]
    [InlineData("Weapon.Sniper", 30)]
    [InlineData("Weapon.Sniper", 80)]
    public void TheAssistDoesNotDragAnAimedShotOffTheHead(string weapon, float distance)
    {
        Draw(weapon);
        var target = Target(new(0, 0, distance));
        var head = Play.Get<IBodyViewDatabase>().Get(target).BodyObject.FindAllInChildren<BodyLimbBehaviour>()
            .First(part => part.Limb == EBodyLimb.Head).Owner.Get<Collider>();
        Press(Controls.Aim);
        Play.WaitUntil(() => CharacterOf(target).CurrentModel.Invulnerability == 0);
        // Looks at the head only after the sights are up and the target can be hurt, so nothing
        // but the assist could shift the view before the shot.
        Play.LookAt(head.Bounds.Center);
        PullTrigger();
        Play.Step(2);

        Assert.Equal(EBodyLimb.Head, Assert.Single(CharacterOf(target).DamageApplied).Limb);
    }

    [Fact]
    public void ALauncherLocksOneEnemyForEachRocketAndOneClickSendsThemAll()
    {
        Draw("Weapon.Launcher", reserve: 2);
        var capture = Play.Get<ITargetCaptureController>();
        PlayerId[] targets = [Target(new(-10, 0, 30)), Target(new(10, 0, 30)), Target(new(25, 0, 30))];
        foreach (var target in targets)
        {
            Play.AimAt(target);
            Play.WaitSeconds(2);
        }

        Assert.Equal([ECaptureStatus.Captured, ECaptureStatus.Captured, ECaptureStatus.Problems], targets.Select(capture.GetStatus));

        // The view leaves the targets for a point above and between the first two, so the hits
        // depend on the locks and not on where the shot points. The third target, refused a lock
        // for want of a rocket, must stay unhurt.
        Play.LookAt(Origin + new Vector3(0, 4, 30));
        PullTrigger();
        Play.WaitUntil(() => targets[..2].All(target => CharacterOf(target).DamageApplied.Count > 0), seconds: 4);
        Assert.Empty(CharacterOf(targets[2]).DamageApplied);

        Press(Controls.Reload);
        Assert.Empty(capture.GetTargetsWithStatus(ECaptureStatus.Captured));
    }
}
