/*
 * Sends key presses to the host and checks when they switch between window and full screen. One
 * test presses a chord in a single frame, then opens a second host with the same options to see
 * that the choice was kept; the other plays a script of presses and releases, some of them within
 * one frame. Input takes effect only when a host is stepped.
 */
using Tests;

namespace Platform.Tests;

public sealed class WindowModeTests : HostTest
{
    [Theory]
    [InlineData(new[] { Key.F11 }, true)]
    [InlineData(new[] { Key.LeftAlt, Key.Enter }, true)]
    [InlineData(new[] { Key.RightAlt, Key.Enter }, true)]
    [InlineData(new[] { Key.Enter }, false)]
    [InlineData(new[] { Key.LeftControl, Key.Enter }, false)]
    public void TheKeysSwitchFullScreenAndTheNextStartKeepsTheChoice(Key[] chord, bool switches)
    {
        Press(chord);
        Assert.Equal(switches, Host.WindowMode.IsFullScreen);
        // Only a chord that switches is hidden from the game; with a lone Enter the press may well
        // be seen.
        Assert.False(Keyboard.WasPressed(chord[^1]) && switches, "The key that switched full screen also reached the game.");

        // Killed, not ended: the choice must already be on disk.
        Host.Abandon();
        using (var next = new Host(Host.Options))
        {
            Assert.Equal(switches, next.WindowMode.IsFullScreen);
            next.Step(FrameSeconds);
            // Releasing the chord and stepping makes the presses that follow count as new ones.
            // They switch a full screen back to the window, and chords that never switched leave
            // the window as it is.
            foreach (var key in chord)
            {
                next.Input.Release(key);
            }

            next.Step(FrameSeconds);
            foreach (var key in chord)
            {
                next.Input.Press(key);
            }

            next.Step(FrameSeconds);
            Assert.False(next.WindowMode.IsFullScreen, "Pressed again, the keys did not return to the window.");
        }
    }

    /// <summary>Keys go down (+) and up (-) between frames; a bar ends a frame.</summary>
    [Theory]
    [InlineData("LeftAlt+ Enter+ Enter- LeftAlt- |", true)]
    [InlineData("RightAlt+ Enter+ Enter- RightAlt- |", true)]
    [InlineData("LeftAlt+ | Enter+ Enter- LeftAlt- |", true)]
    [InlineData("RightAlt+ | Enter+ RightAlt- Enter- |", true)]
    [InlineData("LeftAlt+ | LeftAlt- | | Enter+ Enter- |", false)]
    [InlineData("Enter+ Enter- |", false)]
    public void AnAltEnterTappedFasterThanAFrameStillSwitches(string script, bool switches)
    {
        // Words between two bars fall into the same frame. In "RightAlt+ | Enter+ RightAlt- Enter-
        // |" Alt is let go before the step that handles Enter, yet the chord counts; with Alt up
        // since an earlier frame, Enter alone does nothing.
        foreach (var word in script.Split(' '))
        {
            if (word == "|")
            {
                Step();
            }
            else if (word[^1] == '+')
            {
                Host.Input.Press(Enum.Parse<Key>(word[..^1]));
            }
            else
            {
                Host.Input.Release(Enum.Parse<Key>(word[..^1]));
            }
        }

        Assert.Equal(switches, Host.WindowMode.IsFullScreen);
    }

    private void Press(Key[] chord)
    {
        foreach (var key in chord)
        {
            Host.Input.Press(key);
        }

        Step();
    }
}
