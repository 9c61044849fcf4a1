/*
 * Plays a whole session of the launcher under openbox: wait for a picture, switch to full screen
 * and back, close the window in one of three ways, then look at what the process left behind. The
 * constructor starts the window manager and waits until it is in charge, because activating
 * windows and the title bar depend on it. `Ask` runs a small X tool and returns its text, from
 * which `Geometry` and `Close` learn where windows stand.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Tests;

namespace Platform.Desktop.Tests;

/// <summary>The launcher under a real window manager, closed each way that a player or the desktop closes it.</summary>
public sealed class WindowManagerTests : IDisposable
{
    private const string Title = "Brakmoor";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualScreen _screen = new("1600x1000");
    private readonly TempFolder _userData = new();
    private readonly Process _manager;
    private Process? _game;

    public WindowManagerTests()
    {
        _manager = Process.Start(_screen.Command("openbox", "--sm-disable"))!;

        // A window manager announces itself on the root window once it has taken over.
        var isRunning = () => Ask("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id", StringComparison.Ordinal);
        Assert.True(SpinWait.SpinUntil(isRunning, Patience), "The window manager did not start.");
    }

    public enum Closing
    {
        CloseButton,
        AltF4,
        WindowTakenAway,
    }

    [Theory]
    [InlineData(Closing.CloseButton)]
    [InlineData(Closing.AltF4)]
    [InlineData(Closing.WindowTakenAway)]
    public async Task It_saves_and_ends_cleanly_however_the_window_is_closed(Closing closing)
    {
        var command = _screen.Command("dotnet", Path.Combine(AppContext.BaseDirectory, "Brakmoor.dll"));
        command.Environment["XDG_DATA_HOME"] = _userData.Path;
        command.RedirectStandardError = true;
        command.RedirectStandardOutput = true;
        _game = Process.Start(command)!;
        // Both streams are drained from the start, so that a full pipe cannot stall the game; only
        // the errors are kept, to be compared once it has ended.
        var errors = _game.StandardError.ReadToEndAsync();
        _ = _game.StandardOutput.ReadToEndAsync();

        var blank = _screen.Look();
        Assert.True(SpinWait.SpinUntil(() => _screen.Look().DifferenceFrom(blank) > 0.3f, Patience), "The window stayed blank.");
        var window = Ask("xdotool", "search", "--name", $"^{Title}$");

        // Full screen and back, so that the choice is there to be saved.
        _screen.Send($"windowactivate --sync {window} key F11");
        // 1600 is the width of the virtual screen made above, so only a window as wide as the
        // whole screen passes.
        Assert.True(SpinWait.SpinUntil(() => Geometry(window).Width == 1600, Patience), "F11 did not fill the screen.");
        _screen.Send($"windowactivate --sync {window} key alt+Return");
        Assert.True(SpinWait.SpinUntil(() => Geometry(window).Width < 1600, Patience), "Alt+Enter did not return to the window.");

        Close(window, closing);
        await _game.WaitForExitAsync().WaitAsync(Patience);

        Assert.Equal("", await errors);
        Assert.Equal(0, _game.ExitCode);
        var folder = Path.Combine(_userData.Path, Title);
        Assert.False(File.Exists(Path.Combine(folder, "running.lock")), "The running game's claim was left behind.");
        // The last choice before closing was the window, so the saved value must be the one for
        // full screen switched off.
        Assert.Matches("\"Window.FullScreen\":\"i0\"", File.ReadAllText(Path.Combine(folder, "preferences.dat")));
    }

    public void Dispose()
    {
        // The pattern is also false for null, which `_game` still is when a test fails before the
        // launch.
        if (_game is { HasExited: false })
        {
            _game.Kill();
            _game.WaitForExit();
        }

        _game?.Dispose();
        _manager.Kill();
        _manager.WaitForExit();
        _manager.Dispose();
        // The server outlives the game and the window manager, which are both its clients.
        _screen.Dispose();
        _userData.Dispose();
    }

    private void Close(string window, Closing closing)
    {
        switch (closing)
        {
            case Closing.CloseButton:
                // The button stands at the right end of the frame's title bar, which lies above the window.
                var frame = Regex.Match(Ask("xwininfo", "-tree", "-id", window), @"Parent window id: (0x[0-9a-f]+)").Groups[1].Value;
                // The frame gives the top of the title bar and the window its bottom. With tops at
                // 100 and 122, and a window at x 300 that is 1280 wide, the click lands at (1570,
                // 111).
                var ((_, titleTop, _), (x, clientTop, width)) = (Geometry(frame), Geometry(window));
                _screen.Send($"mousemove {x + width - 10} {(titleTop + clientTop) / 2} mousedown 1 sleep 0.1 mouseup 1");
                break;
            case Closing.AltF4:
                _screen.Send($"windowactivate --sync {window} key alt+F4");
                break;
            case Closing.WindowTakenAway:
                // xdotool destroys the window outright here, whereas the other two ways go through
                // the window manager.
                _screen.Send($"windowclose {window}");
                break;
        }
    }

    private (int X, int Y, int Width) Geometry(string window)
    {
        var info = Ask("xwininfo", "-id", window);
        // The sign is allowed for because a window may stand partly off the screen. A label that
        // is not found leaves an empty string, on which `int.Parse` throws, so a failed query ends
        // the test instead of giving a zero.
        int Read(string name) => int.Parse(Regex.Match(info, $@"{name}:\s+(-?\d+)").Groups[1].Value);
        return (Read("Absolute upper-left X"), Read("Absolute upper-left Y"), Read("Width"));
    }

    private string Ask(string program, params string[] arguments)
    {
        var command = _screen.Command(program, arguments);
        command.RedirectStandardOutput = true;
        using var process = Process.Start(command)!;
        // Reading to the end comes before the wait, or a long answer could fill the pipe and block
        // both sides. The exit code is not looked at: a tool that prints nothing to its output
        // gives an empty string.
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return output;
    }
}
