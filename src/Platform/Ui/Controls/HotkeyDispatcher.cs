namespace Platform.Ui;

/// <summary>Gives each pressed hotkey to one button, and lets go of the button when the key is released.</summary>
internal sealed class HotkeyDispatcher
{
    private readonly List<(Key Key, Button Button)> _held = [];

    public void Update(List<ShownWidget> shown, bool isSilent)
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var (key, button) = _held[i];
            if (isSilent || !Keyboard.IsDown(key) || !Counts(key))
            {
                button.IsHotkeyHeld = false;
                _held.RemoveAt(i);
            }
        }

        // All takers are chosen before any acts, so that a window closed by one key does not pass another on to what lay beneath.
        var firstNew = _held.Count;
        for (var i = shown.Count - 1; i >= 0 && !isSilent; i--)
        {
            var widget = shown[i].Widget;
            if (widget.Owner.Find<Button>() is { IsListened: true } button)
            {
                Offer(button);
            }

            if (widget.BlocksHotkeys)
            {
                break;
            }
        }

        for (var i = firstNew; i < _held.Count; i++)
        {
            _held[i].Button.IsHotkeyHeld = true;
            Log.Guard(_held[i].Button, static button => button.Click());
        }
    }

    // A free cursor points at the interface, so its buttons are no hotkeys.
    private static bool Counts(Key key) => key < Key.MouseLeft || Mouse.IsCaptured;

    private void Offer(Button button)
    {
        foreach (var key in button.Hotkeys)
        {
            if (Keyboard.WasPressed(key) && Counts(key) && button.IsUsable)
            {
                Keyboard.Consume(key);
                _held.Add((key, button));
            }
        }
    }
}
