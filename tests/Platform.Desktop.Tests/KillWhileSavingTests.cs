using Playtest;

namespace Platform.Desktop.Tests;

/// <summary>
/// A few rounds of Playtest kills: the real launcher, killed while it saves, buys an outfit or ends a match, starts again with the
/// old progress or the new.
/// </summary>
public sealed class KillWhileSavingTests : IDisposable
{
    private readonly VirtualScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void A_launcher_killed_while_it_saves_starts_again_with_the_old_progress_or_the_new()
    {
        List<string> rounds = [];

        var summary = Kills.Play(_screen.Display, rounds: 3, seed: 1, rounds.Add);

        Assert.Equal(3, rounds.Count);
        Assert.StartsWith("3 kills (1 Saving, 1 Purchase, 1 MatchEnd):", summary);
    }
}
