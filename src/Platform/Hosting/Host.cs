namespace Platform;

/// <summary>The running platform: it owns every system and steps them, in order, once a frame. One lives at a time.</summary>
public sealed class Host : IDisposable
{
    private static Host? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _isDisposed;

    public Host(HostOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A host is already running in this process.");
        }

        Storage = new(options);
        Logged += Storage.LogFile.Write;
        _current = this;
        Options = options;
        PlayRng = new(options.Seed);
        ShowRng = new(~options.Seed);
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public event Action<LogEntry>? Logged;

    /// <summary>Raised on the way out, after all contexts have ended and while the scenes' objects still live.</summary>
    public event Action? Ending;

    public static Host Current => _current ?? throw new InvalidOperationException("No host is running.");

    public HostOptions Options { get; }
    public DeviceStorage Storage { get; }
    public SoundStage Sound { get; } = new();
    public Scenes Scenes { get; } = new();
    public ProjectContext Project { get; } = new();
    public AssetCatalog Assets { get; } = new();
    public BuiltInResources Resources { get; } = new();
    public InputDevices Input { get; } = new();
    public WindowMode WindowMode { get; } = new();
    public Stage Stage { get; } = new();
    public UiSystem Ui { get; } = new();
    public NotificationCentre Notifications { get; } = new();
    public Advertisements Advertisements { get; } = new();
    public TermTable Terms { get; } = new();
    public DebugGui DebugGui { get; } = new();
    public DebugLines DebugLines { get; } = new();
    public Queue<ScreenCapture> Captures { get; } = [];
    public bool ShowsGizmos { get; set; }
    public bool IsLogEnabled { get; set; } = true;

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Frames a second that a real-time loop aims at; 0 for as many as it can.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether frames go on while the game is paused.</summary>
    public bool RunsInBackground { get; set; }

    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; private set; }

    internal Clock Clock { get; } = new();
    internal CameraRig CameraRig { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal Rng PlayRng { get; }
    internal Rng ShowRng { get; }
    internal ComponentCallbacks Callbacks { get; } = new();
    internal PathFinder? PathFinder { get; set; }
    internal BehaviourRunner Behaviours { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal MainThread MainThread { get; } = new();

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Clock.Advance(seconds);
        DebugLines.DropExpired();
        Assets.Advance(Options.IsRealTime);
        Scenes.Advance(Options.IsRealTime);

        // Input
        Input.BeginFrame();
        WindowMode.FollowKeys();
        Ui.ProcessInput();

        // Physics
        while (Clock.TakeFixedStep())
        {
            Callbacks.FixedUpdate.Run();
            Physics.Step(Time.FixedDelta);
        }

        Physics.Interpolate(Time.FixedFraction);

        // Updates
        Callbacks.Update.Run();
        Project.Tick();
        Behaviours.Tick();

        // Whatever waited for this frame
        Routines.Run();
        Tweens.Update(Clock.Delta);

        MainThread.Run();

        // Animation
        Callbacks.Animate.Run();

        // Cameras, and what looks through them
        Log.Guard(CameraRig, static rig => rig.Update());
        Callbacks.LateUpdate.Run();
        DebugGui.Pass(this);
        Ui.Arrange();
        if (ShowsGizmos)
        {
            Callbacks.Gizmos.Run();
        }

        // What is only seen and heard
        Sound.Step(seconds);
        Notifications.DeliverDue();
    }

    /// <summary>The game goes to the background or comes back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Callbacks.Pause.Run();
        }
    }

    /// <summary>Asks whoever runs the frames to stop after this one and dispose the host.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Ends the game in good order.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        Callbacks.Quit.Run();
        Scenes.AnnounceEnd();
        Project.End();
        Log.GuardEach(Ending, static listener => listener());
        Scenes.DestroyLoaded();
        Scenes.Lasting.DestroyObjects();
        Storage.Flush();
        Storage.Close();
        Stop();
    }

    /// <summary>
    /// Stops with no farewell and nothing saved, as when the process is killed: the claim's file stays behind, and the next
    /// game takes it over.
    /// </summary>
    public void Abandon()
    {
        Storage.Release();
        Stop();
    }

    private void Stop()
    {
        _isDisposed = true;
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void Write(LogEntry entry)
    {
        if (IsLogEnabled)
        {
            DebugGui.Console.Add(entry);
            Logged?.Invoke(entry);
        }
    }
}

public static class Screen
{
    public static Vector2 Size => Host.Current.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Vector2 Center => Size * 0.5f;
}
