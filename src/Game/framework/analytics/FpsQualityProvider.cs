/*
 * Samples the frame rate once per update between BeginSession and EndSession, and gives the
 * average and the shares of the three bands. Ending only stops the sampling, so the results stay
 * readable until the next BeginSession clears them.
 */
namespace Core.Analytics.Fps;

/// <summary>How smoothly the present or last measuring session ran.</summary>
public interface IFpsQualityProvider
{
    float AverageFps { get; }

    FpsQuality Quality { get; }
}

public interface IFpsQualitySessionListener
{
    void BeginSession();

    void EndSession();
}

public sealed class FpsQualityProvider(IFpsCounter fpsCounter) : IFpsQualityProvider, IFpsQualitySessionListener, IUpdatable
{
    private readonly FpsQuality _qualityCounter = new();
    private double _sum;
    private long _count;
    private bool _isEnabled;

    public float AverageFps => (float)(_sum / _count);

    public FpsQuality Quality => _qualityCounter.GetQuality(_count);

    public void BeginSession()
    {
        _isEnabled = true;
        _sum = 0;
        _count = 0;
        _qualityCounter.Reset();
    }

    public void EndSession() => _isEnabled = false;

    public void Update(float deltaTime)
    {
        if (_isEnabled)
        {
            _count++;
            // The counter renews its figure about once a second, so the same value is added in
            // each frame until then.
            _sum += fpsCounter.Fps;
            _qualityCounter.Add(fpsCounter.Fps);
        }
    }
}
