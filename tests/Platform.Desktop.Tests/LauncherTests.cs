/*
 * Starts the game in its own process on a virtual screen and judges it from outside, by pictures
 * of the screen, its analytics file, its output and its exit code. The constructor launches it for
 * each test, and Dispose ends it before the screen and the data folder go. Waiting is done by
 * Eventually, which polls a condition and fails at once if the game has exited. Becomes builds on
 * that to compare the screen with an earlier picture.
 */
using System.Diagnostics;
using System.Text.Json;
using Tests;

namespace Platform.Desktop.Tests;

/// <summary>The program that a player starts, in a process of its own, worked through the X server like any other.</summary>
public sealed class LauncherTests : IDisposable
{
    /// <summary>More of the picture than the sea, the fire and the clouds change by themselves.</summary>
    private const float Changed = 0.15f;

    /// <summary>
    /// A difference between the two limits, such as 0.1, counts as neither changed nor unchanged,
    /// so the polling goes on.
    /// </summary>
    private const float Unchanged = 0.06f;

    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _userData = new();
    private readonly Process _game;
    private readonly Task<string> _output;

    public LauncherTests()
    {
        var command = _screen.Command("dotnet", Path.Combine(AppContext.BaseDirectory, "Brakmoor.dll"));
        // Sends the game's user data to the temporary folder, where the analytics test looks for
        // its file.
        command.Environment["XDG_DATA_HOME"] = _userData.Path;
        command.RedirectStandardOutput = true;
        _game = Process.Start(command)!;
        // Reading begins at once, since a full pipe would block the game. The task completes when
        // the output is closed.
        _output = _game.StandardOutput.ReadToEndAsync();
    }

    [Fact]
    public async Task A_player_clicks_into_the_Camp_looks_about_walks_and_changes_the_camera()
    {
        // Only a captured mouse in the Camp turns the picture away and brings the very same one back.
        Assert.True(Eventually(ClickAndLookAround, tries: 30), "The mouse never turned the view.");

        var firstPerson = _screen.Look();
        _screen.Send("key v");
        Assert.True(Becomes(difference => difference > Changed, firstPerson), "V did not change the camera.");
        // Becomes returns at the first picture that differs enough, which may still be in the
        // middle of the change, so the second press waits a little.
        Thread.Sleep(500);
        _screen.Send("key v");
        Assert.True(Becomes(difference => difference < Unchanged, firstPerson), "V did not return to first person.");

        _screen.Send("keydown w");
        Assert.True(Becomes(difference => difference > Changed, firstPerson), "W did not move the player.");
        _screen.Send("keyup w");

        // TERM, unlike Kill, lets the game shut down by itself, which the exit code of 0 then
        // confirms.
        await Process.Start("kill", ["-TERM", $"{_game.Id}"]).WaitForExitAsync();
        await _game.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
        Assert.DoesNotContain("[Error]", await _output);
        Assert.Equal(0, _game.ExitCode);
    }

    [Fact]
    public void Its_first_event_names_the_graphics_card_and_its_largest_texture()
    {
        var events = Path.Combine(_userData.Path, "Brakmoor", "analytics.jsonl");
        JsonElement? splash = null;
        // FirstEvent gives null until a whole event line exists; 300 tries with pauses of 100 ms
        // allow at least 30 seconds.
        Assert.True(Eventually(() => (splash = FirstEvent(events)) is not null, tries: 300), "No event was written.");

        var card = splash!.Value.GetProperty("parameters");
        Assert.Equal(("splash_screen", "begin"), (splash.Value.GetProperty("event").GetString(), card.GetProperty("state").GetString()));
        Assert.DoesNotContain(card.GetProperty("graphicsName").GetString(), (string?[])["", "None"]);
        Assert.DoesNotContain(card.GetProperty("graphicsVendor").GetString(), (string?[])["", "None"]);
        Assert.InRange(int.Parse(card.GetProperty("maxTextureSize").GetString()!), 1024, int.MaxValue);
    }

    public void Dispose()
    {
        // Kill does nothing if the game has already ended. Waiting afterwards keeps the screen and
        // the folder from being removed under a running process.
        _game.Kill();
        _game.WaitForExit();
        _game.Dispose();
        _screen.Dispose();
        _userData.Dispose();
    }

    private bool ClickAndLookAround()
    {
        // Down and up in the same instant, as a touchpad's tap can be.
        _screen.Send("mousedown 1 mouseup 1 sleep 1");
        var ahead = _screen.Look();
        _screen.Send("mousemove_relative 300 0");
        var hasTurned = Becomes(difference => difference > Changed, ahead, tries: 15);
        // The mouse goes back even if no turn was seen, so that a failed try does not leave the
        // view turned for the next.
        _screen.Send("mousemove_relative -- -300 0");
        return hasTurned && Becomes(difference => difference < Unchanged, ahead, tries: 30);
    }

    /// <summary>The first event among the whole lines written so far.</summary>
    private static JsonElement? FirstEvent(string file)
    {
        // Drops whatever follows the last line break: an empty string after a finished line, or a
        // half-written line that would not parse.
        var lines = File.Exists(file) ? File.ReadAllText(file).Split('\n')[..^1] : [];
        return lines.Select(line => JsonElement.Parse(line)).FirstOrDefault(line => line.TryGetProperty("event", out _)) is { ValueKind: JsonValueKind.Object } found
            ? found
            : null;
    }

    private bool Becomes(Func<float, bool> holds, VirtualScreen.Picture before, int tries = 200) =>
        Eventually(() => holds(_screen.Look().DifferenceFrom(before)), tries);

    private bool Eventually(Func<bool> condition, int tries)
    {
        for (; tries > 0; tries--)
        {
            Assert.False(_game.HasExited, "The game ended by itself.");
            if (condition())
            {
                return true;
            }

            Thread.Sleep(100);
        }

        return false;
    }
}
