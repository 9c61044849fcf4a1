namespace Game.Common.Gameplay;

public interface IGameTimeProvider
{
    float GameTime { get; }
}

/// <summary>The scene's clock, which stamps damage. It reads 0 until the scene has seen a frame.</summary>
public sealed class GameTimeProvider : IGameTimeProvider, ITimeProvider, IUpdatable
{
    private bool _isInitialized;

    public float GameTime => (float)Realtime;
    public double Realtime => _isInitialized ? Time.Exact : 0;

    public void Update(float deltaTime) => _isInitialized |= Time.Exact > 0;
}
