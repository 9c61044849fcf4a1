/*
 * Sends events, sessions, errors and statistics through the analytics classes and compares what
 * they write to the analytics file in the host's data folder. The constructor leaves a crash
 * report in storage and initializes the kit, so each test begins with one crash already taken in
 * and one session started. Lines reads the file back as JSON and picks the entries of one kind.
 * Battle supplies fixed battle figures and a frame rate that a test can set.
 */
using System.Text.Json.Nodes;
using Core.Analytics;
using Core.Analytics.Extensions;
using Core.Analytics.Fps;
using Orvo.Analytics;
using Orvo.DataService;
using Orvo.Statistics;
using PluginWrappers.Analytics.AnalyticsSdk;
using Tests;

namespace Game.Tests;

public sealed class AnalyticsTests : HostTest
{
    private readonly AnalyticsSdkController _kit;
    private readonly AnalyticsController _analytics;

    public AnalyticsTests()
    {
        // Stored ahead of Initialize, so that the kit finds it; a later test expects it to be
        // reported as "Crash" and gone from storage.
        Host.Storage.CrashReports.Add(new(Time.Calendar, "It fell over."));
        var settings = new AnalyticsSdkSettingsProvider([new() { Key = "debug", IsDebug = true }, new() { Key = "release" }], new());
        _kit = new(settings, [new WeaponStatisticsEntryEncoder(), new FpsQualityEncoder()]);
        _kit.Initialize();
        _analytics = new(_kit);
    }

    [Fact]
    public void ABattleIsReportedWithWhatEarlierEventsStored()
    {
        var battle = new Battle();
        var fps = new FpsQualityProvider(battle);
        fps.BeginSession();
        // The average is 98 / 4 = 24.5, reported as "24". The shares of 25, 25 and 50 percent mean
        // that 17 counts as low, 25 as medium, and 26 and 30 as high.
        foreach (var sample in (float[])[30, 25, 17, 26])
        {
            battle.Fps = sample;
            fps.Update(0);
        }

        // Stored outside any event; the name comes back as "map" in the finish event, although the
        // start event was flushed in between.
        _analytics.StoreValue("map.Name", "Elevation").StoreValue("battle.From", "menu");
        // Each event is flushed before the next is created, as the controller refuses a second one
        // while the first is pending.
        _analytics.CreateBattleStart(battle, "Deathmatch", "DiverSkin", "Hunt").Flush();
        _analytics.CreateBattleFinish(battle, fps, ERoundFinishReason.Leave, 40, ERoundResult.WinKills).Flush();

        Assert.Equal(
            """
            {"duration":"61","finish_reason":"Leave","soft_reward":"40","player_balance":{"Soft":"7"},"average_fps":"24",
            "fps_quality":{"low":25,"medium":25,"high":50},"count_battle":"2","round_result":"WinKills","player_result":"win",
            "current_mode":"Deathmatch","skin_spawns":"DiverSkin","map":"Elevation","use_weapons":{"Rifle":{"accuracy":"30",
            "kills":"3","hits":"12","shots":"40","damage":"250","fireMode":"Spray"}},"use_abilities":{}}
            """.ReplaceLineEndings(""),
            Lines("event").Last()["parameters"]!.ToJsonString());
    }

    [Fact]
    public void APendingEventOutlivesMisuse()
    {
        Assert.Throws<InvalidOperationException>(_analytics.Flush);
        // The value moves from the store into the pending event as "v", written with two decimals.
        // Because andRemove is set, retrieving "speed" again below must throw.
        _analytics.Create("first").StoreValue("speed", 1.5f).RetrieveParameter("speed", "v", andRemove: true);

        var refusal = Assert.Throws<InvalidOperationException>(() => _analytics.Create("second"));
        Assert.Throws<InvalidOperationException>(() => _analytics.RetrieveParameter("speed", "w"));
        // The refused calls left the pending event untouched, so the flush writes "first" with its
        // single parameter.
        _analytics.Flush();

        Assert.Equal("[AnalyticsController] Flush \"first\" event before create new \"second\"!", refusal.Message);
        Assert.Equal("""{"v":"1.50"}""", Assert.Single(Lines("event"))["parameters"]!.ToJsonString());
    }

    [Fact]
    public void CrashesExceptionsAndPausesAreReportedOnce()
    {
        // Only changes count: the leading false and the repeated true write nothing. The rest give
        // pause, resume and pause after the start from Initialize.
        Array.ForEach([false, true, true, false, true], _kit.OnApplicationPause);
        // Eleven seconds away is long enough for the return to open a new session, where the
        // immediate return above only resumed the old one.
        StepSeconds(11);
        _kit.OnApplicationPause(false);
        // Goes to the log but not to the analytics file, which takes the exception only. Both
        // count among the two errors taken below.
        Log.Error("No exception.");
        Log.Exception(new FormatException("Bad."));

        Assert.Equal(2, TakeErrors().Count);
        Assert.Equal(["start", "pause", "resume", "pause", "start"], Lines("session").Select(line => $"{line["session"]}"));
        Assert.Equal(["Crash", "FormatException: Bad."], Lines("error").Select(line => $"{line["error"]}"));
        Assert.Empty(Host.Storage.CrashReports.All);
    }

    /// <summary>
    /// The rows sit on either side of a midpoint: 768 lies halfway between 512 and 1024 and goes
    /// down, and 769 goes up. 3584 is likewise halfway between 3072 and 4096.
    /// </summary>
    [Theory]
    [InlineData(768, "512")]
    [InlineData(769, "1024")]
    [InlineData(3584, "3072")]
    [InlineData(3585, "4096+")]
    public void MemoryFallsIntoTheNearestCategory(int megabytes, string category) =>
        Assert.Equal(category, SystemInfoAnalyticsExtension.ChooseMemoryCategory(megabytes));

    [Fact]
    public void StatisticsFoldTheSessionIntoTheGlobalTable()
    {
        IStatistics statistics = new StatisticsManager(new([]), new StatisticsDatabase(new(new PrefsDataService())));
        statistics.IncrementValue("damage", 5);
        // Folds the 5 into the global entry, which stays (5, 1, 5) afterwards. The 3 that follows
        // belongs to the new session, so the combined entry is 5 + 3 = 8 over 2 sessions, with 3
        // as the latest.
        statistics.SessionComplete();
        statistics.IncrementValue("damage", 3);
        statistics.StartStopwatch("player.FireMode.Spray");
        statistics.StartStopwatch("weapon.Rifle");
        Step(30);

        // The group prefix matches although its capital P differs, and the weapon stopwatch is
        // left out. The 30 steps amount to one second.
        Assert.Equal(1, Assert.Single(statistics.StopStopwatchGroup("Player.FireMode.")).Value, tolerance: 0.001);
        // The group call has already stopped this stopwatch, so stopping it again gives 0.
        Assert.Equal(0, statistics.StopStopwatch("player.FireMode.Spray"));
        Assert.Equal((new(8, 2, 3), new(5, 1, 5)), (statistics.GetEntry("damage"), statistics.GetGlobalEntry("damage")));
        Assert.Equal((new(0, 1, 0), default), (statistics.GetSessionEntry("none"), statistics.GetEntry("none")));
    }

    /// <summary>
    /// Reads the whole file again on each call and keeps the lines that have the given key, so the
    /// order is that of writing.
    /// </summary>
    private IEnumerable<JsonNode> Lines(string kind) =>
        File.ReadAllLines(Path.Combine(Host.Options.DataFolder, AnalyticsFile.Name))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => line[kind] is not null);

    private sealed class Battle : IBattleStatistics, IFpsCounter
    {
        public float Fps { get; set; }

        public void OnBattleBegin(string mode, string selectedAbility) { }

        /// <summary>
        /// The finish event derives its figures from this entry: accuracy is 12 hits of 40 shots,
        /// or 30 percent, and the damage of 250.4 is written as 250.
        /// </summary>
        public void OnBattleComplete(
            string mode, bool isGameWin, out Dictionary<string, WeaponStatisticsEntry> weapons, out Dictionary<string, string> abilities) =>
            (weapons, abilities) = (new() { ["Rifle"] = new("Rifle", 3, 12, 40, 250.4, "Spray") }, []);

        public int GetPlayerRounds() => 3;

        public int GetRoundDuration() => 61;

        public Dictionary<string, string> GetPlayerBalance() => new() { ["Soft"] = "7" };
    }
}
