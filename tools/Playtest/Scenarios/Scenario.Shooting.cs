using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;
using Core.Weapons.TargetCapture;

namespace Playtest;

// Fighting with the weapon in hands.
public sealed partial class Scenario
{
    private const float OnTargetDegrees = 1.5f;
    private const float MeleeMargin = 0.8f;

    public ArmsContext MyArms => Get<IArmsContextDatabase>().Get(Me.Player.Id);

    public WeaponInstance MyWeapon => MyArms.Weapon.WeaponInstance ?? throw Failure("The hands hold no weapon.");

    public Vector3 ChestOf(PlayerId participant) =>
        Get<IBodyDatabase>().Get(participant).Position + Vector3.Up * Get<BodySettings>().CharacterAimHeight;

    /// <summary>Waits out whatever the arms are busy with.</summary>
    public void WaitUntilArmed() => WaitUntil(() => MyArms is { CurrentState: EArmsState.Armed, Command: not EArmsCommand.Sheath });

    public void AimAt(PlayerId participant) => LookAt(ChestOf(participant));

    /// <summary>
    /// One frame's worth of fighting: steers at a participant, and works the trigger while the view is on it.
    /// It takes no time, so a script can walk meanwhile; end with <see cref="CeaseFire"/>.
    /// </summary>
    public void Engage(PlayerId participant)
    {
        var isOnTarget = SteerTowards(ChestOf(participant)) < OnTargetDegrees;
        var awaitsLock = MyArms.Weapon is { WasAiming: false, WeaponInstance: { IsSupportTargetCapturing: true, MagazineAmount: > 0 } }
            && Get<ITargetCaptureController>().GetStatus(participant) != ECaptureStatus.Captured;

        // A single shot leaves on the release, so that mode is clicked rather than held.
        var letsGo = Get<IFireModeController>().FireMode == EWeaponFireMode.Single && Time.Frame % 2 == 0;
        Hold(Key.MouseLeft, isOnTarget && !awaitsLock && !letsGo);
    }

    public void CeaseFire() => Release(Key.MouseLeft);

    /// <summary>Fires at a participant in plain view until it is dead. With a melee weapon it walks up first.</summary>
    public void Kill(PlayerId participant, float seconds = 30f)
    {
        WaitUntilArmed();
        Note($"kill {participant} with {MyWeapon.TargetInstanceId.TargetItemId}");
        if (MyWeapon.Type == EWeaponType.Melee)
        {
            WalkStraightTo(ChestOf(participant), within: MyWeapon.Distance - MeleeMargin);
        }

        var target = Get<ICharacterDatabase>().Get(participant);
        for (var deadline = Time.Now + seconds; target.IsAlive(); Step())
        {
            if (Time.Now > deadline)
            {
                throw Failure($"{participant} still has {target.CurrentModel.Health:F0} health; the arms are {MyArms.CurrentState}.");
            }

            Engage(participant);
        }

        CeaseFire();
        Step();
    }
}
