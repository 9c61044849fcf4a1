/*
 * Plays matches on a virtual screen. One test walks the main road in this process, and must call
 * OpenWindowsHere first so that its window opens there. The other runs Playtest twice, plainly and
 * with window options, and compares the digests reported.
 */
using System.Diagnostics;
using System.Text.Json;
using Playtest;

namespace Platform.Desktop.Tests;

public sealed class MatchInWindowTests : IDisposable
{
    private readonly VirtualScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void The_road_from_the_Camp_through_two_matches_and_back_is_drawn_frame_by_frame()
    {
        _screen.OpenWindowsHere();
        MainRoad.Walk(new() { HasWindow = true, DrawsEveryFrame = true, Quality = QualityLevel.Low, Size = new(640, 360) });
    }

    [Fact]
    public void A_seed_gives_the_same_match_in_another_process_that_draws_it() =>
        Assert.Equal(Digest(), Digest("--window", "--quality", "Low", "--size", "320x180"));

    private string? Digest(params string[] options)
    {
        var command = _screen.Command("dotnet", [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), "match", "GunfightDay", .. options]);
        command.RedirectStandardOutput = true;
        using var playtest = Process.Start(command)!;
        // Reading to the end waits until Playtest closes its output; the report is the last line.
        var report = playtest.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        return JsonElement.Parse(report).GetProperty("digest").GetString();
    }
}
