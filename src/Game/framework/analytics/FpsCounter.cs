namespace Core.Analytics.Fps;

public interface IFpsCounter
{
    /// <summary>Frames a second over the last whole second of real time; -1 when no time passed in it.</summary>
    float Fps { get; }
}

public sealed class FpsCounter : IFpsCounter, IUpdatable
{
    private int _frames;
    private float _accumulator;
    private float _timeLeft;

    public float Fps { get; private set; }

    public void Update(float deltaTime)
    {
        _frames++;
        _accumulator += Time.RealDelta;
        _timeLeft -= Time.RealDelta;
        if (_timeLeft <= 0)
        {
            Fps = _accumulator > 0 ? _frames / _accumulator : -1;
            _frames = 0;
            _accumulator = 0;
            _timeLeft += 1;
        }
    }
}
