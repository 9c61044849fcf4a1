using Core.Characters;
using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Database;
using Core.Players;
using Core.QuickAttack.Controllers;

namespace Game.Common.Input;

/// <summary>Turns what the HUD's controls ask into commands for the local player's body and arms, while a HUD state allows it.</summary>
public sealed class PlayerInput : IPlayerInput, IUpdatable, ILocalPlayerAddedListener, IDisposable
{
    private readonly PlayerControls controls;
    private readonly PlayersContext players;
    private readonly IPlayerInputHelper helper;
    private readonly IFireModeController trigger;
    private readonly IQuickAttackHandler quickAttack;
    private readonly ILocalPlayerWeaponHelper weapons;
    private readonly IAimingAssistController assist;
    private readonly LookStep _lookStep;
    private bool _isActive;
    private ArmsContext? _arms;
    private CharacterControls? _character;

    public PlayerInput(
        PlayerControls controls,
        PlayersContext players,
        IPlayerInputHelper helper,
        IFireModeController trigger,
        IQuickAttackHandler quickAttack,
        ILocalPlayerWeaponHelper weapons,
        IAimingAssistController assist)
    {
        (this.controls, this.players, this.helper, this.trigger) = (controls, players, helper, trigger);
        (this.quickAttack, this.weapons, this.assist) = (quickAttack, weapons, assist);
        _lookStep = new SceneObject(nameof(PlayerInput)).Add(new LookStep(this));
    }

    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        _arms = players.Get<ArmsContext>(signal.Player.Id);
        _character = players.Get<CharacterControls>(signal.Player.Id);
    }

    public void Activate()
    {
        // The HUD and the respawn both switch the input on, and neither knows whether the other has.
        if (_isActive)
        {
            return;
        }

        _isActive = true;
        controls.Jump.Listen(OnJump);
        controls.Sprint.Listen(OnSprint);
        controls.Shoot.Listen(trigger.Fire);
        controls.Reload.Listen(OnReload);
        controls.QuickAttack.Listen(OnQuickAttack);
        controls.ChangeWeapon.Listen(OnChangeWeapon);
        controls.Aim.Listen(OnAim);
        trigger.EnableStrategy();
    }

    public void Deactivate()
    {
        _isActive = false;
        controls.Jump.Unlisten(OnJump);
        controls.Sprint.Unlisten(OnSprint);
        controls.Shoot.Unlisten(trigger.Fire);
        controls.Reload.Unlisten(OnReload);
        controls.QuickAttack.Unlisten(OnQuickAttack);
        controls.ChangeWeapon.Unlisten(OnChangeWeapon);
        controls.Aim.Unlisten(OnAim);
        trigger.DisableStrategy();
        if (_character is not null)
        {
            _character.Command = ECharacterCommand.StopSprint;
            _character.Move.Set(controls.Move.AsVector2);
            _character.LookDelta.Set(Vector2.Zero);
        }
    }

    /// <summary>Points the weapon along the view once the view has turned this frame.</summary>
    public void Update(float deltaTime)
    {
        if (_isActive && _character is not null && _arms is not null)
        {
            helper.UpdateWeaponAim(_arms.Weapon, _character, _arms);
        }
    }

    public void Dispose()
    {
        if (!_lookStep.IsDestroyed)
        {
            _lookStep.Owner.Destroy();
        }

        Deactivate();
        _arms = null;
        _character = null;

        // The controls outlive the scene; the next one starts looking level.
        controls.CameraRotation.Pitch = 0;
        controls.CameraRotation.Yaw = 0;
    }

    // Runs as soon as the look pad has read the mouse, so that the body and camera turn in the same frame, not the next.
    private void UpdateLook()
    {
        if (!_isActive || _character is null || _arms is null)
        {
            return;
        }

        assist.Update(_arms.Weapon);
        _character.Move.Set(controls.Move.AsVector2);
        helper.UpdateLook(_arms.Weapon, _character, _arms);
        controls.CameraRotation.Pitch += _character.LookDelta.Y;
    }

    private void OnJump() => _character?.Command = ECharacterCommand.Jump;

    private void OnSprint(bool isSprinting) => _character?.Command = isSprinting ? ECharacterCommand.Sprint : ECharacterCommand.StopSprint;

    private void OnReload() => CommandArms(EArmsCommand.Reload);

    private void OnAim() => CommandArms(EArmsCommand.Aim);

    private void OnQuickAttack() => quickAttack.QuickAttack(_arms!.PlayerId);

    private void OnChangeWeapon() => weapons.TryToSelectNextWeapon();

    private void CommandArms(EArmsCommand command)
    {
        _character?.Command = ECharacterCommand.StopSprint;
        _arms?.Request(command);
    }

    /// <summary>Carries the look into the frame between the controls that read the devices and the services that move the body.</summary>
    private sealed class LookStep(PlayerInput input) : Component
    {
        protected override int UpdateOrder => UpdateOrders.Controls + 1;

        protected override void OnUpdate() => input.UpdateLook();
    }
}
