using System.Diagnostics;

namespace Playtest;

/// <summary>
/// Starts the real launcher in a window again and again, keeps it saving, kills it at a random moment, mostly while a save is
/// being written, and checks that every start finds the progress of the last save or of the one before it, never a broken or
/// empty one. Needs an X display and takes five to ten seconds a kill.
/// </summary>
public static class Kills
{
    private static readonly TimeSpan LongestRound = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // What a start prints when it found its saves damaged.
    private static readonly string[] Complaints = ["[Error]", "damaged", "could not be read", "Wrong format", "cannot be read"];

    public static void Run(Arguments arguments)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } named
            ? named
            : throw new UsageException("kills needs an X display, such as one of Xvfb's: Xvfb :64 & export DISPLAY=:64");
        Console.WriteLine(Play(display, arguments.Number("rounds", 100), arguments.Number("seed", 1), Console.WriteLine));
    }

    /// <summary>Plays the rounds on the given X display, tells of each, and returns the count of kills by moment.</summary>
    /// <exception cref="ScenarioFailure">A start found broken or lost progress, or did not start.</exception>
    public static string Play(string display, int rounds, int seed, Action<string> report)
    {
        var home = Directory.CreateTempSubdirectory("brakmoor-kills-").FullName;
        try
        {
            return Play(home, display, rounds, new Random(seed), report);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static string Play(string home, string display, int rounds, Random random, Action<string> report)
    {
        var folder = Path.Combine(home, "Brakmoor");
        var last = SavedProgress.Empty;
        var (inWrite, betweenRenames) = (0, 0);
        for (var round = 1; round <= rounds; round++)
        {
            using var game = new LauncherProcess(home, display);
            var killedAt = KillWhileSaving(game, folder, random);
            Expect(!game.Complains(Complaints), $"Round {round}: the start complained:\n{game.Output}");

            // A finished save leaves no temporary file; between its two renames only the backup and the new copy exist.
            var isInSave = File.Exists(Path.Combine(folder, "preferences.tmp"));
            var isBetweenRenames = isInSave && !File.Exists(Path.Combine(folder, "preferences.dat"))
                && File.Exists(Path.Combine(folder, "preferences.bak"));
            var isInWrite = isInSave && !isBetweenRenames;
            (inWrite, betweenRenames) = (inWrite + (isInWrite ? 1 : 0), betweenRenames + (isBetweenRenames ? 1 : 0));

            var now = SavedProgress.Read(folder);
            Expect(now.Follows(last), $"Round {round}: the progress went from {last} to {now}.");
            var moment = isBetweenRenames ? "between the renames" : isInWrite ? "while writing" : "between saves";
            report($"{round,3}: killed after {killedAt.TotalSeconds:F2} s {moment,-20} {now}");
            last = now;
        }

        using var final = new LauncherProcess(home, display);
        Expect(final.WaitUntilInCamp(), $"The last start did not reach the Camp:\n{final.Output}");
        Expect(final.EndInGoodOrder() == 0 && !final.Complains(Complaints), $"The last start did not end cleanly:\n{final.Output}");
        Expect(SavedProgress.Read(folder).Follows(last), "The last start lost the progress.");
        return $"{rounds} kills: {inWrite} while the new copy was written, {betweenRenames} between the renames, "
            + $"{rounds - inWrite - betweenRenames} between saves. Every start found the old progress or the new.";
    }

    // The camera key saves at every press; a kill waits for a random moment and then for the next save to begin.
    private static TimeSpan KillWhileSaving(LauncherProcess game, string folder, Random random)
    {
        Directory.CreateDirectory(folder);
        using var watcher = new FileSystemWatcher(folder, "preferences.tmp") { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
        var lag = TimeSpan.FromMilliseconds(random.NextDouble() * 3);
        var armed = 0;
        watcher.Created += (_, _) => KillAfter(lag);
        watcher.Changed += (_, _) => KillAfter(lag);
        watcher.EnableRaisingEvents = true;

        var armAt = TimeSpan.FromSeconds(random.NextDouble() * (LongestRound.TotalSeconds - 2));
        var clock = Stopwatch.StartNew();
        while (!game.HasExited)
        {
            Expect(clock.Elapsed < LongestRound + Patience, "The launcher outlived every kill.");
            game.Send($"mousemove 640 400 click 1 key v sleep {random.Next(5, 30) / 100f:F2}");
            if (clock.Elapsed > armAt)
            {
                Interlocked.Exchange(ref armed, 1);
            }

            if (clock.Elapsed > LongestRound)
            {
                game.Kill();
            }
        }

        Expect(game.WasKilled, $"The launcher ended by itself:\n{game.Output}");
        return clock.Elapsed;

        void KillAfter(TimeSpan wait)
        {
            if (Volatile.Read(ref armed) == 1)
            {
                var spin = Stopwatch.StartNew();
                while (spin.Elapsed < wait)
                {
                    Thread.SpinWait(20);
                }

                game.Kill();
            }
        }
    }

    private static void Expect(bool holds, string failure)
    {
        if (!holds)
        {
            throw new ScenarioFailure(failure);
        }
    }
}
