/*
 * Runs the launcher as a real process on a virtual screen and judges it by its picture, its error
 * output and its exit code. `Launch` gives each game of a test the same user data folder, which is
 * how a second one meets the first, and `Dispose` ends whatever is left.
 */
using System.Diagnostics;
using Tests;

namespace Platform.Desktop.Tests;

/// <summary>How the launcher ends: in good order when its window is closed, and with one plain sentence when it cannot run.</summary>
public sealed class StartAndEndTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _userData = new();
    private readonly List<Process> _games = [];

    [Fact]
    public async Task It_shows_a_picture_refuses_a_second_game_and_closes_with_its_window()
    {
        // Taken before the launch, so that the empty screen is what later pictures are compared
        // with.
        var blank = _screen.Look();
        var game = Launch();
        Assert.True(SpinWait.SpinUntil(() => _screen.Look().DifferenceFrom(blank) > 0.5f, Patience), "The window stayed blank.");

        await AssertRefuses(Launch(), "running");

        _screen.ClickCloseButton("Brakmoor");
        await game.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal(0, game.ExitCode);
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public Task It_says_what_the_machine_lacks(string variable, string value, string reason) =>
        AssertRefuses(Launch((variable, value)), reason);

    /// <summary>
    /// The games go first, since they still use the screen and the folder that are taken away after
    /// them.
    /// </summary>
    public void Dispose()
    {
        foreach (var game in _games)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

        _screen.Dispose();
        _userData.Dispose();
    }

    private static async Task AssertRefuses(Process game, string reason)
    {
        // Read to its end before the wait for the exit, as a full pipe would otherwise hold the
        // game up.
        var complaint = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();
        // `Single` fails on a second line, so a stack trace after the sentence does not pass.
        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    private Process Launch(params (string Name, string Value)[] variables)
    {
        var command = _screen.Command("dotnet", Path.Combine(AppContext.BaseDirectory, "Brakmoor.dll"));
        command.RedirectStandardError = true;
        // The folder is appended last and so wins over a variable of the same name from the
        // caller.
        foreach (var (name, value) in variables.Append(("XDG_DATA_HOME", _userData.Path)))
        {
            command.Environment[name] = value;
        }

        _games.Add(Process.Start(command)!);
        return _games[^1];
    }
}
