/*
 * Checks the countdown timer and the two controllers that share it, one for match time and one for
 * flag capture. Every event is written as text into one list, so a single comparison covers both
 * what was told and in which order. The test class is built anew for each case, so the timer and
 * the list start fresh.
 */
using Core.Players;
using Game.Gunfight;

namespace Game.Tests;

public sealed class TimerTests
{
    private readonly Timer _timer = new();
    private readonly List<string> _events = [];

    public TimerTests()
    {
        _timer.OnTimeChange += seconds => _events.Add($"{seconds}");
        _timer.OnTimeCompleted += () => _events.Add("done");
    }

    [Theory]
    [InlineData(3, 0.4f, new[] { "3", "2", "1", "0", "done" })]
    [InlineData(1, 0.33f, new[] { "1", "0", "done" })]
    public void ItReportsEachWholeSecondCompletesOnceAndStandsAtZero(float seconds, float frame, string[] events)
    {
        _timer.Start(seconds);
        // Twenty frames run well past the end, 8 seconds against 3 in the first case, so a second
        // "done" would show. Frames that stay within the same whole second add nothing: 2.6 and
        // 2.2 give one entry between them.
        for (var i = 0; i < 20; i++)
        {
            _timer.Update(frame);
        }

        Assert.Equal(events, _events);
        Assert.Equal((false, 0f, 0), (_timer.IsEnabled, _timer.CurrentTime, _timer.IntegerTime));
    }

    [Fact]
    public void SettingTheTimeDoesNotStartItAndAResetCompletesIt()
    {
        _timer.SetTime(30);
        // The timer has not been started, so these 5 seconds leave no event.
        _timer.Update(5);
        _timer.SetTime(0);

        Assert.Equal(["30", "0", "done"], _events);
        // Completing through SetTime(0) leaves -1 here, whereas a countdown that runs out leaves
        // 0.
        Assert.Equal(-1, _timer.IntegerTime);
    }

    [Fact]
    public void TheMatchTimeStaysSubscribedAfterItsEndAndBothTimesTellTheirEndBeforeTheSideThatHeldTheFlagIsTold()
    {
        var settings = new GunfightSettings { PlayersTeamSettings = new(), MatchDuration = 1, CaptureTheFlagDuration = 1 };
        var match = new GunfightTimeController(settings, _timer);
        var capture = new CaptureTimeController(settings, _timer, [new Capture(_events)]);
        // IsProcess is read inside the handler, which shows that the controller has already ended
        // when it tells its listeners.
        match.OnFinish += () => _events.Add($"match over, running {match.IsProcess}");
        capture.OnFinish += () => _events.Add("capture over");

        match.Start();
        _timer.Update(1);
        capture.Start();
        capture.Capture(EPlayerTeam.Bravo);
        _timer.Update(1);
        capture.Dispose();
        // Capture sets the timer going again even after Dispose. The match controller still hears
        // the end and Alpha is still told, but "capture over" is gone from the last row.
        capture.Capture(EPlayerTeam.Alpha);
        _timer.Update(1);

        Assert.Equal(
            [
                "1", "0", "done", "match over, running False",
                "1", "0", "done", "match over, running False", "capture over", "Bravo held",
                "1", "0", "done", "match over, running False", "Alpha held",
            ],
            _events);
    }

    [Fact]
    public void AMatchTimeStoppedWhileRunningLetsGoOfTheTimerAndOneStoppedByTheGameOverKeepsIt()
    {
        var settings = new GunfightSettings { PlayersTeamSettings = new(), MatchDuration = 1 };
        var (stopped, over) = (new GunfightTimeController(settings, _timer), new GunfightTimeController(settings, _timer));
        stopped.OnFinish += () => _events.Add("stopped told");
        over.OnFinish += () => _events.Add("over told");

        stopped.Start();
        over.Start();
        // Stopping a running controller drops its subscription but not the shared timer, which
        // still counts down for the other one.
        stopped.Stop();
        over.OnGameOver(new(EGameOverType.Died, IsGameWin: true));
        var runningAfterGameOver = over.IsProcess;
        // The game over has already ended the process, so this Stop leaves the subscription in
        // place and "over told" still arrives.
        over.Stop();
        _timer.Update(1);

        Assert.False(runningAfterGameOver);
        Assert.Equal(["1", "0", "done", "over told"], _events);
    }

    private sealed class Capture(List<string> events) : IFlagCaptureListener
    {
        public void OnFlagCaptured(EPlayerTeam playerTeam) => events.Add($"{playerTeam} held");
    }
}
