/*
 * Keeps a fixed set of sound sources, created up front under one parent that outlives scene loads.
 * Occupy lends a source for one sound and leaves it among the vacant, where it is found again once
 * it falls silent. Get moves it to the occupied list until the caller hands it to Return. Stop
 * silences both lists.
 */
namespace Engine.Extensions.Audio;

public interface IAudioPool
{
    /// <summary>A silent source that stays in the pool, and so is free again when its sound ends.</summary>
    SoundSource? Occupy();

    /// <summary>A silent source that is the caller's until returned.</summary>
    SoundSource? Get();

    void Return(SoundSource source);

    void Stop();
}

public sealed class DefaultAudioPool : IAudioPool, IDisposable
{
    private const string ExhaustedMessage = "No vacant audio sources in pool! You exceeds a buffer of available audio sources!";

    private readonly Settings _settings;
    private readonly SceneObject _parent;
    private readonly List<SoundSource> _vacant = [];
    private readonly List<SoundSource> _occupied = [];

    public DefaultAudioPool(Settings settings)
    {
        _settings = settings;
        _parent = new SceneObject("DefaultAudioPool." + settings.Name);
        _parent.KeepAcrossLoads();
        for (var i = 0; i < settings.BufferSize; i++)
        {
            var source = settings.Template.Instantiate(_parent);
            source.PlayOnActivation = false;
            _vacant.Add(source);
        }
    }

    /// <summary>
    /// A vacant source may still be playing, so the search skips those that are. When none is
    /// silent, strict mode throws; otherwise the result is null, which callers must handle.
    /// </summary>
    public SoundSource? Occupy() =>
        _vacant.Find(static source => !source.IsPlaying)
        ?? (_settings.StrictExceptionMode ? throw new InvalidOperationException(ExhaustedMessage) : null);

    public SoundSource? Get()
    {
        var source = Occupy();
        if (source is not null)
        {
            // Once out of the vacant list, the source cannot be lent to another, even while its
            // holder keeps it silent.
            _vacant.Remove(source);
            _occupied.Add(source);
        }

        return source;
    }

    /// <summary>
    /// Undoes what a holder may have changed, so that the next one gets a stopped, unlooped source
    /// back under the pool's parent. Call it once for each Get, since the source joins the vacant
    /// list without a check.
    /// </summary>
    public void Return(SoundSource source)
    {
        source.Stop();
        source.Loop = false;
        source.Clip = null;
        source.Owner.SetParent(_parent);
        source.Owner.LocalPosition = Vector3.Zero;
        source.RollOff = RollOff.Logarithmic;
        _vacant.Add(source);
        _occupied.Remove(source);
    }

    public void Stop()
    {
        _vacant.ForEach(static source => source.Stop());
        _occupied.ForEach(static source => source.Stop());
    }

    public void Dispose()
    {
        _vacant.Clear();
        _occupied.Clear();
    }

    /// <param name="StrictExceptionMode">Whether running out of sources is an error; otherwise the sound is skipped.</param>
    public sealed record Settings(string Name, int BufferSize, Template<SoundSource> Template, bool StrictExceptionMode = true);
}
