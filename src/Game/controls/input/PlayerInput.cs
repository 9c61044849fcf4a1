namespace Game.Common.Input;

/// <summary>Turns what the HUD's controls ask into commands for the local player's body and arms, while a HUD state allows it.</summary>
public sealed class PlayerInput(
    PlayerControls controls,
    PlayersContext players,
    IPlayerInputHelper helper,
    IFireModeController trigger,
    IQuickAttackHandler quickAttack,
    ILocalPlayerWeaponHelper weapons,
    IAimingAssistController assist) : IPlayerInput, IUpdatable, ILocalPlayerAddedListener, IDisposable
{
    private bool _isActive;
    private ArmsContext? _arms;
    private CharacterControls? _character;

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

    public void Update(float deltaTime)
    {
        if (!_isActive || _character is null || _arms is null)
        {
            return;
        }

        assist.Update(_arms.Weapon);
        _character.Move.Set(controls.Move.AsVector2);
        helper.UpdateLook(_arms.Weapon, _character, _arms);
        controls.CameraRotation.Pitch += _character.LookDelta.Y;
        helper.UpdateWeaponAim(_arms.Weapon, _character, _arms);
    }

    public void Dispose()
    {
        Deactivate();
        _arms = null;
        _character = null;

        // The controls outlive the scene; the next one starts looking level.
        controls.CameraRotation.Pitch = 0;
        controls.CameraRotation.Yaw = 0;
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
}
