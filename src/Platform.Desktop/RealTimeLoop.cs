using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Plays a host in a window by the wall clock, with speakers, keyboard and mouse.</summary>
public sealed class RealTimeLoop(Host host, DesktopWindow window)
{
    private const int MinimisedFrameRate = 20;

    // Drawn as fast as they came, the splash's frames took the cores that read the game's files, and they change little.
    private const int WaitingFrameRate = 30;

    // Ending the wait a little early leaves the screen's refresh, where there is one, to set the exact pace.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1.2);

    private readonly DesktopInput _input = new(host.Input);
    private readonly Stopwatch _sinceLastFrame = new();
    private volatile bool _isInterrupted;

    private bool IsEnded => _input.IsCloseRequested || WindowLoss.IsLost || host.IsQuitRequested || _isInterrupted;

    /// <summary>Returns when the window is closed, the game quits, or the system asks the process to end.</summary>
    public void Run()
    {
        using var speakers = Speakers.Connect(host.Sound);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        host.Notifications.Delivered += DesktopNotifier.Show;
        RunFrames(speakers, static () => true, isWaiting: false);
    }

    /// <summary>
    /// Runs frames, silent and at a modest rate, while <paramref name="condition"/> holds, such as the first pictures while the
    /// game's files are still read, and returns as soon as it no longer does; false if the game ended meanwhile. <see cref="Run"/>
    /// carries on from there.
    /// </summary>
    public bool RunWhile(Func<bool> condition)
    {
        RunFrames(null, condition, isWaiting: true);
        return !IsEnded;
    }

    private void RunFrames(Speakers? speakers, Func<bool> condition, bool isWaiting)
    {
        _sinceLastFrame.Start();
        while (!IsEnded && condition())
        {
            WaitForNextFrame(_sinceLastFrame, isWaiting ? condition : null);
            if (isWaiting && !condition())
            {
                break;
            }

            var seconds = (float)_sinceLastFrame.Elapsed.TotalSeconds;
            _sinceLastFrame.Restart();

            bool isMinimised = Raylib.IsWindowMinimized();
            host.SetPaused(isMinimised);
            speakers?.SetPaused(isMinimised);
            if (!isMinimised)
            {
                window.Follow(host.WindowMode);
                host.ScreenSize = window.Size;
                host.Step(seconds);
                window.Draw(host);
            }
            else if (host.RunsInBackground)
            {
                host.Step(seconds);
            }
        }
    }

    // The wait is spent polling, because waiting clicks cannot be looked up on every system. A load's few frames are not paced:
    // at 30 frames a second, the three that each of the launch's loads spends behind the loading screen waited some 60 ms.
    private void WaitForNextFrame(Stopwatch sinceLastFrame, Func<bool>? waitingWhile)
    {
        var rate = host.IsPaused ? MinimisedFrameRate
            : waitingWhile is not null ? WaitingFrameRate
            : host.Scenes.IsLoadCountingFrames ? 0
            : host.TargetFrameRate;
        var wait = rate > 0 ? TimeSpan.FromSeconds(1.0 / rate) - Slack : TimeSpan.Zero;
        _input.Poll(window.Size);
        while (sinceLastFrame.Elapsed < wait && (waitingWhile?.Invoke() ?? true))
        {
            Thread.Sleep(1);
            _input.Poll(window.Size);
        }
    }

    private void EndInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is left to end a game that hangs.
        signal.Cancel = !_isInterrupted;
        _isInterrupted = true;
    }
}
