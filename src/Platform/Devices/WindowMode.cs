namespace Platform;

/// <summary>
/// Whether the game fills the whole screen or stands in a window. F11 and Alt+Enter switch it, and the choice is kept
/// with the preferences, so the next start opens the same way. Whoever draws the frames follows it.
/// </summary>
public sealed class WindowMode
{
    public const string PreferenceKey = "Window.FullScreen";

    private bool? _isFullScreen;

    public bool IsFullScreen
    {
        get => _isFullScreen ??= Preferences.Device.GetInt(PreferenceKey) == 1;
        set
        {
            if (IsFullScreen == value)
            {
                return;
            }

            _isFullScreen = value;
            Preferences.Device.SetInt(PreferenceKey, value ? 1 : 0);

            // A rare choice, written at once so that a game that is killed later still keeps it.
            Preferences.Device.Flush();
        }
    }

    /// <summary>Runs after the frame's input is taken, before anything else reads it.</summary>
    internal void FollowKeys()
    {
        var altEnter = Keyboard.WasPressed(Key.Enter) && (IsAltHeld(Key.LeftAlt) || IsAltHeld(Key.RightAlt));
        if (Keyboard.WasPressed(Key.F11) || altEnter)
        {
            Keyboard.Consume(Key.F11);
            Keyboard.Consume(Key.Enter);
            IsFullScreen = !IsFullScreen;
        }
    }

    // A quick Alt+Enter can let go of Alt in the very frame in which Enter goes down; Alt still held Enter's press.
    private static bool IsAltHeld(Key alt) => Keyboard.IsDown(alt) || Keyboard.WasReleased(alt);
}
