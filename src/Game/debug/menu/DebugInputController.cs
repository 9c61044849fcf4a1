/*
 * Polls the keyboard from DebugUpdate and fires the matching control signals. It does nothing
 * until the local player has been added, nor while the user is typing. _held carries the keys from
 * one update to the next.
 */
using Core.Characters.Weapons;
using Core.Players;
using Game.Common.Input;

namespace Game.Common.Debugging;

/// <summary>Keys that reach the controls directly, where no button of the HUD has taken them.</summary>
public sealed class DebugInputController(UiControls ui, IFireModeController fireMode, PlayerControls controls)
    : IDebugUpdateable, ILocalPlayerAddedListener
{
    private readonly HashSet<Key> _held = [];
    private bool _enabled;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _enabled = true;

    public void DebugUpdate(float deltaTime)
    {
        if (!_enabled || Host.Current.Ui.IsTyping)
        {
            return;
        }

        // Fires at each update while F is held, whereas the WasPressed keys below fire once per
        // press.
        FireIf(IsHeld(Key.F), controls.QuickAttack);
        if (IsHeld(Key.Q))
        {
            fireMode.Fire();
        }

        FireIf(Keyboard.WasPressed(Key.R), controls.Reload);
        // Read before IsHeld, which changes _held. Sprint then fires on a change alone: true at
        // the press, false at the release.
        var wasSprinting = _held.Contains(Key.LeftShift);
        if (IsHeld(Key.LeftShift) != wasSprinting)
        {
            controls.Sprint.Fire(!wasSprinting);
        }

        FireIf(Keyboard.WasPressed(Key.Digit1), controls.ChangeWeapon);
        FireIf(Keyboard.WasPressed(Key.Digit2), controls.ChangeWeapon);
        FireIf(Keyboard.WasPressed(Key.Z), controls.Aim);
        FireIf(Keyboard.WasPressed(Key.Tab), ui.OpenInventory);
        FireIf(Keyboard.WasPressed(Key.Space), controls.Jump);
    }

    private static void FireIf(bool condition, DeferredSignal signal)
    {
        if (condition)
        {
            signal.Fire();
        }
    }

    // A key counts as held only if its press came here.
    private bool IsHeld(Key key)
    {
        // A key pressed while typing was never added, so it does not count once typing ends, even
        // if it is still down. One released meanwhile is dropped at the next call.
        if (Keyboard.WasPressed(key))
        {
            _held.Add(key);
        }
        else if (!Keyboard.IsDown(key))
        {
            _held.Remove(key);
        }

        return _held.Contains(key);
    }
}
