using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Characters.Weapons;

/// <summary>The local player's trigger.</summary>
public interface IFireModeController
{
    EWeaponFireMode FireMode { get; }

    /// <summary>The fire button is held in this frame. A frame without the call counts as its release.</summary>
    void Fire();

    void NextMode();
    void EnableStrategy();
    void DisableStrategy();
}

public sealed class FireModeController(IFireModeStrategyDatabase strategies, IPlayerBus bus, IFireModeSettings settings)
    : IFireModeController, IUpdatable, ILocalPlayerAddedListener, IWeaponChangedListener
{
    private IFireModeStrategy? _strategy;
    private WeaponInstance? _weapon;
    private PlayerId? _playerId;
    private bool _isInputActive;
    private bool _isPulled;
    private bool _wasPulled;

    public EWeaponFireMode FireMode { get; private set; }

    public void Fire() => _isPulled = _strategy is not null;

    public void NextMode()
    {
        var modes = Array.FindAll(Enum.GetValues<EWeaponFireMode>(), mode => _weapon?.AvailableFireModes.HasFlag(mode) == true);
        if (modes.Length > 1)
        {
            SetFireMode(_weapon!, modes[(Array.IndexOf(modes, FireMode) + 1) % modes.Length]);
        }
    }

    public void EnableStrategy()
    {
        _isInputActive = true;
        _strategy?.Enable();
    }

    public void DisableStrategy()
    {
        _isInputActive = false;

        // A window that opens over a held button is not the release that fires a single shot.
        _wasPulled = false;
        _strategy?.Disable();
    }

    public void Update(float deltaTime)
    {
        if (_isPulled && !_wasPulled)
        {
            _strategy?.FireStart();
        }
        else if (_wasPulled && !_isPulled)
        {
            _strategy?.FireStop();
        }

        _strategy?.FireUpdate(_isPulled);
        _wasPulled = _isPulled;
        _isPulled = false;
    }

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _playerId = signal.Player.Id;

    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        if (signal.PlayerId != _playerId)
        {
            return;
        }

        _weapon = signal.Weapon;
        if (_weapon is null)
        {
            _strategy?.Disable();
            return;
        }

        SetFireMode(_weapon, settings.Get(_weapon));
        MatchInput();
    }

    private void SetFireMode(WeaponInstance weapon, EWeaponFireMode mode)
    {
        // A weapon taken in the mode already in force still drops the mode it was left on, so that its trigger and its row agree.
        if (mode == FireMode)
        {
            weapon.FireMode = mode;
            return;
        }

        _strategy?.Disable();
        FireMode = mode;
        _strategy = strategies.Get(mode);
        MatchInput();

        var previous = weapon.FireMode;
        weapon.FireMode = mode;
        bus.Fire(new FireModeChangedSignal(weapon.TargetInstanceId, previous, mode));
        settings.Set(weapon);
    }

    private void MatchInput()
    {
        if (_isInputActive)
        {
            _strategy?.Enable();
        }
        else
        {
            _strategy?.Disable();
        }
    }
}
