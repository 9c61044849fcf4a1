/*
 * Wires the weapon buttons to the player's controls and decides which of them show. Listen
 * attaches the handlers, so the buttons do the same as the controls they fire. Signals do the
 * rest: a weapon change sets reload, aim and fire-mode buttons, a fire-mode change updates the
 * icon and name, and aiming gives or takes the key that leaves the scope. Weapon and aiming
 * signals of other players are ignored.
 */
using Core.Characters.Weapons;
using Core.Database;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;
using Game.Common.Input;
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

/// <summary>The buttons that work the weapon; which of them show depends on the weapon and its fire mode.</summary>
public sealed class WeaponButtonsPanelPresenter(
    WeaponButtonsPanelView view,
    PlayerControls controls,
    IPassThroughMediator mediator,
    ITouchPriorityController priority,
    IFireModeController fireModes,
    ILocalPlayerProvider localPlayer,
    PlayersContext players) : APanelPresenter<WeaponButtonsPanelView>(view),
    IHudPanelPresenter, IFireModeChangedListener, IWeaponChangedListener, IWeaponAimingListener, IQuickAttackListener, IGameplayHudPanel
{
    // An aura granted together with the weapon becomes active only some frames later.
    private const float AgilityRecheckSeconds = 0.2f;

    /// <summary>
    /// SniperAimingPanelState names this type among the panels it requires, so the weapon buttons
    /// belong to the scope's HUD too.
    /// </summary>
    public EPanelType Type => EPanelType.WeaponPanel;

    public override void Listen()
    {
        View.ShotButton.ListenPress(OnShotButton);
        View.ShotButton.Listen(mediator);
        priority.SetLowPriorityControl(View.ShotButton.Owner);
        View.AimButton.ListenClick(controls.Aim.Fire);
        View.ReloadButton.ListenClick(controls.Reload.Fire);
        View.FireModeButton.ListenClick(fireModes.NextMode);
        View.QuickAttackButtonLeft.ListenClick(controls.QuickAttack.Fire);
        View.QuickAttackButtonRight.ListenClick(controls.QuickAttack.Fire);
        View.QuickAttackButtonEnabled = false;
    }

    /// <summary>
    /// The view also hides the shot button in Smart mode and shows it in the others.
    /// </summary>
    public void OnFireModeChanged(FireModeChangedSignal signal) => View.SetFireMode(signal.Current);

    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        if (!localPlayer.IsLocal(signal.PlayerId))
        {
            return;
        }

        var character = players.Get<Character>(signal.PlayerId);
        // Also false when there is no weapon, as null does not match the pattern; that is why
        // signal.Weapon can be read below once isGun is true.
        var isGun = signal.Weapon is { Type: not EWeaponType.Melee };
        View.ReloadButtonEnabled = isGun;
        View.ShowFireModes(isGun ? signal.Weapon!.AvailableFireModes : null);
        View.AimButtonEnabled = isGun && !character.HasAura<AgilityAura>();
        // A new weapon starts outside the scope, so the aim button must lose the extra key it may
        // still have from the last one.
        View.SetScoped(false);
        // The check above can come too early for an aura granted with the weapon, so it is
        // repeated after the delay. The second check can only hide the aim button, so it never
        // brings it back for a melee weapon.
        Tween.Delay(AgilityRecheckSeconds, () => HideAimIfAgile(character), View);
    }

    public void OnWeaponAiming(WeaponAimingSignal signal)
    {
        if (localPlayer.IsLocal(signal.PlayerId))
        {
            // Both flags are needed: aiming without a sniper weapon, or ceasing to aim, removes
            // the key.
            View.SetScoped(signal is { IsSniper: true, IsAiming: true });
        }
    }

    // The quick-attack buttons stay hidden, whoever is in reach.
    public void OnQuickAttackStateChanged(QuickAttackSignal signal) { }

    private void OnShotButton(bool isPressed)
    {
        // The handler is told of the release as well, which must not fire a second shot.
        if (isPressed)
        {
            controls.Shoot.Fire();
        }
    }

    private void HideAimIfAgile(Character character)
    {
        if (character.HasAura<AgilityAura>())
        {
            View.AimButtonEnabled = false;
        }
    }
}
