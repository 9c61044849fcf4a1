namespace Platform;

/// <summary>This frame's keys, the mouse's buttons among them.</summary>
public static class Keyboard
{
    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed => Host.Current.Input.Typed;

    public static bool IsDown(Key key) => Host.Current.Input[key].IsDown;

    /// <summary>Whether the key went down in this frame and nobody has consumed that.</summary>
    public static bool WasPressed(Key key) => Host.Current.Input[key] is { IsDown: true, WasDown: false, IsConsumed: false };

    public static bool WasReleased(Key key) => Host.Current.Input[key] is { IsDown: false, WasDown: true };

    /// <summary>Hides this frame's press from later readers.</summary>
    public static void Consume(Key key) => Host.Current.Input[key].IsConsumed = true;
}

/// <summary>This frame's mouse, in pixels from the bottom left.</summary>
public static class Mouse
{
    public static Vector2 Position => Host.Current.Input.Position;
    public static Vector2 Delta => Host.Current.Input.Delta;
    public static float Scroll => Host.Current.Input.Scroll;
    public static bool IsCaptured => Host.Current.Input.IsCursorCaptured;
}
