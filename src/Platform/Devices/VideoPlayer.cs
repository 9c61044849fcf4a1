namespace Platform.Devices;

/// <summary>Plays a <see cref="Film"/> into a texture, decoding each frame as it comes, with a window or without.</summary>
public sealed class VideoPlayer : Component
{
    private Film? _film;
    private string? _path;
    private float _elapsed;
    private int _shownFrame;

    /// <summary>Raised at the end, and when a frame turns out to be broken.</summary>
    public event Action? EndReached;

    public Texture? Picture { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Opens a file and tells whether it can be played; why not is logged. Only the film's header is read here: the film is read
    /// whole when it is played, and let go at its end, so until then neither its frames nor a picture's pixels are held, some 2 MB
    /// for the whole run.
    /// </summary>
    public bool Prepare(string path)
    {
        _path = null;
        if (Open(path, Film.Measure) is not { } film)
        {
            return false;
        }

        (_path, var width, var height) = (path, film.Width, film.Height);
        // Shown once at most, and its pixels only made once it plays: the card lets it go once it has been hidden a while.
        Picture = new(width, height, () => new byte[width * height * 4]) { Repeats = false, HasMipmaps = false, IsShownInPassing = true };
        return true;
    }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        _film = _path is null ? null
            : Open(_path, file => Film.Read(ReadAll(file))) is { } film && film.Width == Picture!.Width && film.Height == Picture.Height
                ? film
                : null;
        (IsPlaying, _elapsed, _shownFrame) = (_path is not null, 0f, -1);
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var frame = _film is null ? -1 : (int)(_elapsed * _film.FramesPerSecond);
        _elapsed += Time.Delta;

        // A film that could no longer be read when it came to play ends at once, so that what waits for its end is not kept waiting.
        if (_film is null || frame >= _film.Frames.Length || (frame != _shownFrame && !TryShow(frame)))
        {
            (IsPlaying, _film) = (false, null);
            EndReached?.Invoke();
        }
    }

    private static T? Open<T>(string path, Func<Stream, T> read) where T : class
    {
        try
        {
            using var file = File.OpenRead(path);
            return read(file);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or OverflowException)
        {
            Log.Error($"The film {path} cannot be played: {error.Message}");
            return null;
        }
    }

    private static byte[] ReadAll(Stream file)
    {
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private bool TryShow(int frame)
    {
        _shownFrame = frame;
        var pixels = Jpeg.Decode(_film!.Frames[frame]);
        if (pixels?.Length != Picture!.Width * Picture.Height * 4)
        {
            Log.Error($"Frame {frame} of the film is broken.");
            return false;
        }

        Picture.Replace(pixels);
        return true;
    }
}
