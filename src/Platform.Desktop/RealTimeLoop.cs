using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Plays a host in a window by the wall clock, with speakers, keyboard and mouse.</summary>
public sealed class RealTimeLoop(Host host, DesktopWindow window)
{
    private const int MinimisedFrameRate = 20;

    // Ending the wait a little early leaves the screen's refresh, where there is one, to set the exact pace.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1.2);

    private readonly DesktopInput _input = new(host.Input);
    private volatile bool _isInterrupted;

    /// <summary>Returns when the window is closed, the game quits, or the system asks the process to end.</summary>
    public void Run()
    {
        using var speakers = Speakers.Connect(host.Sound);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        host.Notifications.Delivered += DesktopNotifier.Show;

        var sinceLastFrame = Stopwatch.StartNew();
        while (!_input.IsCloseRequested && !WindowLoss.IsLost && !host.IsQuitRequested && !_isInterrupted)
        {
            WaitForNextFrame(sinceLastFrame);
            var seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
            sinceLastFrame.Restart();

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

    // The wait is spent polling, because waiting clicks cannot be looked up on every system.
    private void WaitForNextFrame(Stopwatch sinceLastFrame)
    {
        var rate = host.IsPaused ? MinimisedFrameRate : host.TargetFrameRate;
        var wait = rate > 0 ? TimeSpan.FromSeconds(1.0 / rate) - Slack : TimeSpan.Zero;
        _input.Poll(window.Size);
        while (sinceLastFrame.Elapsed < wait)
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
