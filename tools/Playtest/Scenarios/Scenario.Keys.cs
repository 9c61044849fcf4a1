namespace Playtest;

// Keyboard and mouse, as a player's hands work them.
public sealed partial class Scenario
{
    /// <summary>Presses or releases a key from the next frame on.</summary>
    public void Hold(Key key, bool isDown = true)
    {
        if (isDown)
        {
            Host.Input.Press(key);
        }
        else
        {
            Host.Input.Release(key);
        }
    }

    public void Release(Key key) => Hold(key, isDown: false);

    /// <summary>A frame down and a frame up.</summary>
    public void Tap(Key key) => HoldFor(FrameSeconds, key);

    public void HoldFor(float seconds, params Key[] keys)
    {
        Note($"hold {string.Join(" and ", keys)} for {seconds:F2} s");
        Array.ForEach(keys, key => Hold(key));
        WaitSeconds(seconds);
        Array.ForEach(keys, Release);
        Step();
    }

    public void Type(string text)
    {
        Note($"type \"{text}\"");
        Host.Input.Type(text);
        Step();
    }

    /// <summary>Clicks a pixel, counted from the bottom left.</summary>
    public void ClickAt(Vector2 position)
    {
        Host.Input.MoveCursorTo(position);
        Step();
        Tap(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Note($"drag from {from} to {to}");
        Host.Input.MoveCursorTo(from);
        Step();
        Hold(Key.MouseLeft);
        for (var i = 0; i <= frames; i++)
        {
            Host.Input.MoveCursorTo(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        Release(Key.MouseLeft);
        Step();
    }
}
