using Core.PlayersDamage;

namespace Core.PlayersCharacter;

/// <summary>A buff with a countdown that its owner drives. It applies whatever the countdown says, until the owner removes it.</summary>
public abstract class ATimedBuff(float time) : IBuff
{
    private readonly float _baseTime = time;
    private float _timer = time;

    public bool TimedOut { get; private set; }
    public bool Enabled { get; private set; }
    public abstract string Name { get; }

    protected float BaseTime => _baseTime;

    public abstract void Apply(PlayerId target, BuffedCharacter character);

    public void Start() => Enabled = true;

    public void Stop() => Enabled = false;

    public void Reset()
    {
        TimedOut = false;
        _timer = _baseTime;
    }

    public void Refresh(float deltaTime)
    {
        if (!Enabled || TimedOut)
            return;

        _timer -= deltaTime;
        TimedOut = _timer <= 0;
    }
}
