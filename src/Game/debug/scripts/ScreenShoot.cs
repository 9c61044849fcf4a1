namespace Game.Common.Debugging;

/// <summary>Saves pictures of the screen on a key or at intervals, or one picture of each of a row of subjects.</summary>
public sealed class ScreenShoot : Component
{
    private int _index;
    private int _subject;
    private float _nextTime = 1;

    public required string Name { get; init; }
    public bool TransparencyCapture { get; init; }

    /// <summary>How many times larger than the screen the picture is.</summary>
    public int Quality { get; init; } = 1;

    public bool ScreenOnStart { get; init; }
    public bool IsTimed { get; set; }
    public float Period { get; init; } = 1;
    public Key CaptureKey { get; init; } = Key.Space;
    public Key TimerKey { get; init; } = Key.F11;

    /// <summary>With any, each capture shows the next of them alone, on a transparent background.</summary>
    public SceneObject[] Subjects { get; init; } = [];

    protected override void OnCreate()
    {
        if (ScreenOnStart)
        {
            Capture();
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasReleased(CaptureKey))
        {
            Capture();
        }

        if (Keyboard.WasReleased(TimerKey))
        {
            IsTimed = !IsTimed;
            _nextTime = Time.Now + Period;
        }

        if (IsEnabled && IsTimed && _nextTime < Time.Now)
        {
            _nextTime = Time.Now + Period;
            Capture();
        }
    }

    private void Capture()
    {
        var fileName = $"{Name}_{_index}.png";
        Log.Error(fileName);
        if (Subjects.Length > 0)
        {
            var shown = Subjects[_subject++];
            Array.ForEach(Subjects, subject => subject.IsActive = subject == shown);
            fileName = $"{shown.Name}.png";
            IsEnabled = _subject < Subjects.Length;
        }

        ScreenCapture.Take(fileName, Quality, TransparencyCapture || Subjects.Length > 0);
        Log.Info($"ScreenShoot_{++_index}_Complete");
    }
}
