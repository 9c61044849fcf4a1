using System.Diagnostics;
using Content;

namespace Playtest;

/// <summary>
/// Starts the real launcher, the native program of the build, in a window again and again, and kills it at a random moment,
/// mostly while a save is being written: while it saves the camera, while it buys an outfit from the battle menu's offer, and
/// as a Gunfight ends and pays out. Each start must find the progress of the last save or of the one before it, never a broken
/// or empty one: the nickname, the settings, the coins and the outfits owned, with coins gone only for an outfit gained and
/// earned only from a match. Needs an X display; a round takes five to ten seconds, a match round about a minute.
/// </summary>
public static class Kills
{
    private const string Nickname = "Morag";
    private const int Coins = 12_345;
    private static readonly TimeSpan LongestRound = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestMatch = TimeSpan.FromMinutes(2);

    // What a start prints when it found its saves damaged.
    // What the analytics file gains once a click on the offer has been handled, after its purchase.
    private const string OfferPressed = "\"button\":\"offer\"";

    private static readonly string[] Complaints = ["[Error]", "damaged", "could not be read", "Wrong format", "cannot be read"];

    private enum Moment
    {
        Saving,
        Purchase,
        MatchEnd,
    }

    public static void Run(Arguments arguments)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } named
            ? named
            : throw new UsageException("kills needs an X display, such as one of Xvfb's: Xvfb :64 & export DISPLAY=:64");
        Console.WriteLine(Play(display, arguments.Number("rounds", 100), arguments.Number("seed", 1), Console.WriteLine, arguments.Text("build")));
    }

    /// <summary>Plays the rounds on the given X display, tells of each, and returns the count of kills by moment.</summary>
    /// <param name="build">The folder of the build to start; by default the one beside this tool.</param>
    /// <exception cref="ScenarioFailure">A start found broken or lost progress, or did not start.</exception>
    public static string Play(string display, int rounds, int seed, Action<string> report, string? build = null)
    {
        var home = Directory.CreateTempSubdirectory("brakmoor-kills-").FullName;
        try
        {
            return Play(home, display, rounds, new Random(seed), report, build);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static string Play(string home, string display, int rounds, Random random, Action<string> report, string? build)
    {
        var folder = Path.Combine(home, "Brakmoor");
        var costs = OfferCosts(new GameData());
        SavedProgress.Seed(folder, Nickname, Coins);
        var last = SavedProgress.Read(folder);
        var (inWrite, betweenRenames) = (0, 0);
        var kinds = new Dictionary<Moment, int>();
        var duringPurchase = 0;
        for (var round = 1; round <= rounds; round++)
        {
            var kind = (round % 4) switch { 2 => Moment.Purchase, 3 => Moment.MatchEnd, _ => Moment.Saving };
            if (kind == Moment.Purchase)
            {
                SavedProgress.HandBack(folder, costs.Keys, Coins);
                last = SavedProgress.Read(folder);
            }

            using var game = new LauncherProcess(home, display, build);
            var offers = game.Events(OfferPressed);
            var killedAt = kind switch
            {
                Moment.Purchase => KillDuringPurchase(game, folder, random, offers),
                Moment.MatchEnd => KillAtMatchEnd(game, folder, random),
                _ => KillWhileSaving(game, folder, random),
            };
            Expect(!game.Complains(Complaints), $"Round {round}: the start complained:\n{game.Output}");

            // A finished save leaves no temporary file; between its two renames only the backup and the new copy exist.
            var isInSave = File.Exists(Path.Combine(folder, "preferences.tmp"));
            var isBetweenRenames = isInSave && !File.Exists(Path.Combine(folder, "preferences.dat"))
                && File.Exists(Path.Combine(folder, "preferences.bak"));
            var isInWrite = isInSave && !isBetweenRenames;
            (inWrite, betweenRenames) = (inWrite + (isInWrite ? 1 : 0), betweenRenames + (isBetweenRenames ? 1 : 0));
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;

            var now = SavedProgress.Read(folder);
            Expect(now.Follows(last, mayEarn: kind == Moment.MatchEnd, costs), $"Round {round}: the progress went from {last} to {now}.");

            // The first save after the offer's click is its purchase's; a purchase that was saved whole has left its outfit.
            var isDuringPurchase = kind == Moment.Purchase && killedAt.IsOnSave && now.Outfits == last.Outfits;
            duringPurchase += isDuringPurchase ? 1 : 0;
            var moment = isDuringPurchase ? "during the purchase, " : "";
            moment += isBetweenRenames ? "between the renames" : isInWrite ? "while writing" : "between saves";
            var cause = killedAt.IsOnSave ? "on a save" : "by time";
            report($"{round,3}: {kind,-9} killed {cause,-9} after {killedAt.Time.TotalSeconds,6:F2} s {moment,-42} {now}");
            last = now;
        }

        using var final = new LauncherProcess(home, display, build);
        Expect(final.WaitUntilInCamp(), $"The last start did not reach the Camp:\n{final.Output}");
        Expect(final.EndInGoodOrder() == 0 && !final.Complains(Complaints), $"The last start did not end cleanly:\n{final.Output}");
        Expect(SavedProgress.Read(folder).Follows(last, mayEarn: false, costs), "The last start lost the progress.");
        return $"{rounds} kills ({string.Join(", ", kinds.Select(pair => $"{pair.Value} {pair.Key}"))}): {inWrite} while the new copy was "
            + $"written, {betweenRenames} between the renames, {rounds - inWrite - betweenRenames} between saves; {duringPurchase} fell during a purchase. "
            + "Every start found the old progress or the new.";
    }

    // The camera key saves at every press; a kill waits for a random moment and then for the next save to begin.
    private static (TimeSpan Time, bool IsOnSave) KillWhileSaving(LauncherProcess game, string folder, Random random)
    {
        using var killer = new KillerOnSave(game, folder, random);
        var armAt = TimeSpan.FromSeconds(random.NextDouble() * (LongestRound.TotalSeconds - 2));
        var clock = Stopwatch.StartNew();
        while (!game.HasExited)
        {
            Expect(clock.Elapsed < LongestRound + Patience, "The launcher outlived every kill.");
            game.Send($"mousemove 640 400 click 1 key v sleep {random.Next(5, 30) / 100f:F2}");
            if (clock.Elapsed > armAt)
            {
                killer.Arm();
            }

            if (clock.Elapsed > LongestRound)
            {
                game.Kill();
            }
        }

        Expect(game.WasKilled, $"The launcher ended by itself:\n{game.Output}");
        return (clock.Elapsed, killer.HasFired);
    }

    // The battle stand faces the Camp's spawn; its menu carries an offer of an outfit bundle that the coins pay for.
    private static (TimeSpan Time, bool IsOnSave) KillDuringPurchase(LauncherProcess game, string folder, Random random, int offers)
    {
        var clock = Stopwatch.StartNew();
        OpenBattleMenu(game);

        // The menu saves of its own as it opens; once the folder is quiet, the next save is the purchase's.
        WaitUntilQuiet(folder);
        using var killer = new KillerOnSave(game, folder, random);
        killer.Arm();

        // A click that the menu missed under load is given again; one that bought was killed on its save.
        for (var click = 0; click < 4 && !game.HasExited && game.Events(OfferPressed) == offers; click++)
        {
            game.Send("mousemove 940 620 click 1");
            WaitForExit(game, LongestRound / 4);
        }

        WaitForKill(game, TimeSpan.Zero);
        return (clock.Elapsed, killer.HasFired);
    }

    // A Gunfight saves nothing while it is played; once the loading's own saves are past, the next save is the one of its end.
    private static (TimeSpan Time, bool IsOnSave) KillAtMatchEnd(LauncherProcess game, string folder, Random random)
    {
        var clock = Stopwatch.StartNew();
        OpenBattleMenu(game);
        Expect(
            game.SendUntil("mousemove 1180 477 click 1 sleep 1", LongestRound, "\"button\":\"selectMode\"", "\"mode\":\"Gunfight\""),
            $"The Gunfight's tile did not answer:\n{game.Output}");

        // Its settings window and the loadout window both play at Enter.
        game.Send("sleep 1.5 key Return sleep 2 key Return");
        Expect(
            game.SendUntil("mousemove 640 660 click 1 sleep 0.5", LongestMatch, "\"event\":\"battle_start\"", "\"map\":\"Gunfight"),
            $"The Gunfight did not start:\n{game.Output}");
        Thread.Sleep(TimeSpan.FromSeconds(6));

        // The match waits behind its loading card until the card is clicked away; a second click is a shot.
        game.Send("mousemove 640 360 click 1 sleep 2 click 1");
        using var killer = new KillerOnSave(game, folder, random);
        killer.Arm();
        WaitForKill(game, LongestMatch);
        return (clock.Elapsed, killer.HasFired);
    }

    private static void OpenBattleMenu(LauncherProcess game)
    {
        Expect(game.WaitUntilInCamp(), $"The start did not reach the Camp:\n{game.Output}");
        var isOpen = game.SendUntil("keydown w sleep 0.3", TimeSpan.FromSeconds(20), "\"screen\":\"battle_menu\"");
        game.Send("keyup w sleep 1");
        Expect(isOpen, $"The battle menu did not open:\n{game.Output}");
    }

    // No save file changed for a second and a half, or ten seconds have passed.
    private static void WaitUntilQuiet(string folder)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            var last = Directory.EnumerateFiles(folder, "preferences.*").Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max();
            if (DateTime.UtcNow - last > TimeSpan.FromSeconds(1.5))
            {
                return;
            }

            Thread.Sleep(100);
        }
    }

    private static void WaitForKill(LauncherProcess game, TimeSpan patience)
    {
        WaitForExit(game, patience);
        game.Kill();
        Expect(game.WasKilled, $"The launcher ended by itself:\n{game.Output}");
    }

    private static void WaitForExit(LauncherProcess game, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (!game.HasExited && clock.Elapsed < patience)
        {
            Thread.Sleep(20);
        }
    }

    // What an outfit bundle of the offer costs in coins, less the coins that come with it.
    private static Dictionary<string, int> OfferCosts(GameData data) => data.Bundles.ShopBundles.ToDictionary(
        bundle => bundle.BundleRecords[0].Id,
        bundle => bundle.Currencies.Where(price => price.CurrencyType == ECurrencyType.Soft).Sum(price => price.CurrencyValue * (100 - bundle.Discount) / 100)
            - bundle.BundleRecords.Where(record => record.Id == "Soft").Sum(record => record.Quantity));

    private static void Expect(bool holds, string failure)
    {
        if (!holds)
        {
            throw new ScenarioFailure(failure);
        }
    }

    /// <summary>
    /// Once armed, kills the game a random moment after a save begins: mostly within 3 ms, otherwise within 0.3 s. A save that
    /// begins before the game has told what it is due for leaves the game running.
    /// </summary>
    private sealed class KillerOnSave : IDisposable
    {
        private readonly FileSystemWatcher _watcher;
        private readonly LauncherProcess _game;
        private static readonly TimeSpan Hearing = TimeSpan.FromMilliseconds(50);

        private readonly TimeSpan _lag;
        private readonly Func<bool>? _isDue;
        private int _armed;
        private int _fired;

        public KillerOnSave(LauncherProcess game, string folder, Random random, Func<bool>? isDue = null)
        {
            _game = game;
            _isDue = isDue;
            _lag = TimeSpan.FromMilliseconds(random.NextDouble() * (random.Next(4) == 0 ? 300 : 3));
            Directory.CreateDirectory(folder);
            _watcher = new FileSystemWatcher(folder, "preferences.tmp") { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
            _watcher.Created += (_, _) => KillAfterLag();
            _watcher.Changed += (_, _) => KillAfterLag();
            _watcher.EnableRaisingEvents = true;
        }

        /// <summary>Whether a save brought the kill about.</summary>
        public bool HasFired => Volatile.Read(ref _fired) == 1;

        public void Arm() => Interlocked.Exchange(ref _armed, 1);

        public void Dispose() => _watcher.Dispose();

        private void KillAfterLag()
        {
            if (Volatile.Read(ref _armed) == 1)
            {
                var spin = Stopwatch.StartNew();
                while (spin.Elapsed < _lag)
                {
                    Thread.SpinWait(20);
                }

                // The game's record of what it is doing may reach the disk a moment behind the save it announces.
                while (_isDue is not null && !_isDue() && spin.Elapsed < _lag + Hearing)
                {
                    Thread.SpinWait(20);
                }

                if (_isDue is not null && !_isDue())
                {
                    return;
                }

                Interlocked.Exchange(ref _fired, 1);
                _game.Kill();
            }
        }
    }
}
