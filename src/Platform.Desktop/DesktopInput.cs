/*
 * Turns the window library's state into calls on the shared InputDevices, once per Poll. The order
 * in Poll matters: the cursor first follows the devices' wish, waiting clicks are peeked at, the
 * library polls, and only then are keys and mouse read. Presses are passed on before releases, so
 * a tap that began and ended between two polls still arrives as both.
 */
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Carries the real keyboard and mouse to the host, and the host's wish for the cursor back.</summary>
internal sealed class DesktopInput(InputDevices devices)
{
    /// <summary>
    /// Letters and digits are paired by counting up, so each set must stand in an unbroken row in
    /// both enums. The keys from Space up to MouseLeft are paired by name, and a name that
    /// KeyboardKey lacks throws when this table is built.
    /// </summary>
    private static readonly (KeyboardKey Real, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        .. Enum.GetValues<Key>().Where(key => key is >= Key.Space and < Key.MouseLeft)
            .Select(key => (Enum.Parse<KeyboardKey>($"{key}"), key)),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private static readonly (MouseButton Real, Key Key)[] Buttons =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    private bool _isCaptured;

    /// <summary>The library tells of it for one poll only.</summary>
    public bool IsCloseRequested { get; private set; }

    public void Poll(Vector2 pictureSize)
    {
        FollowCapture();
        // Has to come before the library's poll, which takes the waiting events off the system's
        // queue.
        var clicks = WaitingClicks.Peek();
        Raylib.PollInputEvents();
        // Gathered with "or", so a request seen in one poll stays true through all later ones.
        IsCloseRequested |= Raylib.WindowShouldClose();
        devices.HasFocus = Raylib.IsWindowFocused();
        ReadKeys();
        ReadMouse(pictureSize, clicks);
    }

    private void FollowCapture()
    {
        if (_isCaptured == devices.IsCursorCaptured)
        {
            return;
        }

        _isCaptured = devices.IsCursorCaptured;
        if (_isCaptured)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }

    private void ReadKeys()
    {
        // The queue also holds keys that went down and up again between two polls.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            foreach (var (real, key) in Keys)
            {
                if (real == pressed)
                {
                    PressAnew(key, isUpAgain: Raylib.IsKeyUp(real));
                }
            }
        }

        foreach (var (real, key) in Keys)
        {
            Follow(key, wentDown: false, Raylib.IsKeyReleased(real));
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            devices.Type(char.ConvertFromUtf32(character));
        }
    }

    private void ReadMouse(Vector2 pictureSize, WaitingClicks clicks)
    {
        if (_isCaptured)
        {
            devices.MoveMouseBy(Raylib.GetMouseDelta() * new Vector2(1, -1));
        }
        else
        {
            var windowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // The Max keeps a window of size zero from dividing by zero. The library counts y
            // downwards, the devices upwards: at (200, 150) in an 800 by 600 window the share is
            // (0.25, 0.25), which in a 1600 by 1200 picture gives (400, 900).
            var share = Raylib.GetMousePosition() / Vector2.Max(Vector2.One, windowSize);
            devices.MoveCursorTo(new Vector2(share.X, 1 - share.Y) * pictureSize);
        }

        devices.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        foreach (var (real, key) in Buttons)
        {
            if (clicks.Has(key))
            {
                PressAnew(key, isUpAgain: Raylib.IsMouseButtonUp(real));
            }

            Follow(key, Raylib.IsMouseButtonPressed(real), Raylib.IsMouseButtonReleased(real));
        }
    }

    /// <summary>
    /// The release comes first so that a key still held from an earlier poll goes down afresh, even
    /// if its going up in between was missed.
    /// </summary>
    private void PressAnew(Key key, bool isUpAgain)
    {
        devices.Release(key);
        Follow(key, wentDown: true, isUpAgain);
    }

    private void Follow(Key key, bool wentDown, bool wentUp)
    {
        if (wentDown)
        {
            devices.Press(key);
        }

        if (wentUp)
        {
            devices.Release(key);
        }
    }
}
