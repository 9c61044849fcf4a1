namespace Platform.Devices;

/// <summary>Plays a <see cref="Film"/> into a texture, decoding each frame as it comes, with a window or without.</summary>
public sealed class VideoPlayer : Component
{
    private Film? _film;
    private float _elapsed;
    private int _shownFrame;

    /// <summary>Raised at the end, and when a frame turns out to be broken.</summary>
    public event Action? EndReached;

    public Texture? Picture { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Opens a file and tells whether it can be played; why not is logged.</summary>
    public bool Prepare(string path)
    {
        try
        {
            _film = Film.Read(File.ReadAllBytes(path));
            Picture = new(_film.Width, _film.Height, new byte[_film.Width * _film.Height * 4]) { Repeats = false, HasMipmaps = false };
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or OverflowException)
        {
            Log.Error($"The film {path} cannot be played: {error.Message}");
            return false;
        }
    }

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (IsPlaying, _elapsed, _shownFrame) = (_film is not null, 0f, -1);

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var frame = (int)(_elapsed * _film!.FramesPerSecond);
        _elapsed += Time.Delta;
        if (frame >= _film.Frames.Length || (frame != _shownFrame && !TryShow(frame)))
        {
            IsPlaying = false;
            EndReached?.Invoke();
        }
    }

    private bool TryShow(int frame)
    {
        _shownFrame = frame;
        var pixels = Jpeg.Decode(_film!.Frames[frame]);
        if (pixels?.Length != Picture!.Pixels.Length)
        {
            Log.Error($"Frame {frame} of the film is broken.");
            return false;
        }

        Picture.Replace(pixels);
        return true;
    }
}
