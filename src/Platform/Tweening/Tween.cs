namespace Platform.Tweening;

/// <summary>
/// A change spread over game time. It ends without completing when it is killed, or when its target or its scene is gone.
/// </summary>
public sealed class Tween
{
    private readonly float _seconds;
    private readonly Action<float>? _apply;
    private readonly Scene? _scene;
    private float _elapsed;
    private Ease _ease;
    private Action? _completed;

    private Tween(object? target, float seconds, Action<float>? apply)
    {
        (Target, _seconds, _apply) = (target, seconds, apply);
        _scene = target is Component or SceneObject ? null : Scenes.Current.Active;
        Restart();
    }

    public bool IsRunning { get; private set; }

    internal object? Target { get; }

    internal bool IsListed { get; set; }

    private bool IsOrphaned =>
        Target is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true } || _scene is { IsLoaded: false };

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress from 0 to 1.</summary>
    public static Tween Run(object? target, float seconds, Action<float> apply) => new(target, seconds, apply);

    public static Tween Value(object? target, float from, float to, float seconds, Action<float> apply) =>
        new(target, seconds, progress => apply(float.Lerp(from, to, progress)));

    /// <summary>Makes a call later, unless the present scene (or the target, if it is part of a scene) ends first.</summary>
    public static Tween Delay(float seconds, Action call, object? target = null) => new Tween(target, seconds, null).Then(call);

    public static void KillAll(object target) => Host.Current.Tweens.Kill(target);

    public Tween With(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public void Kill() => IsRunning = false;

    /// <summary>Runs from the start again, also after it completed or was killed.</summary>
    public void Restart()
    {
        (_elapsed, IsRunning) = (0, true);
        Host.Current.Tweens.Add(this);
    }

    internal void Advance(float seconds)
    {
        IsRunning &= !IsOrphaned;
        if (!IsRunning)
        {
            return;
        }

        _elapsed += seconds;
        _apply?.Invoke(_elapsed >= _seconds ? 1 : _ease.At(_elapsed / _seconds));
        if (IsRunning && _elapsed >= _seconds)
        {
            IsRunning = false;
            _completed?.Invoke();
        }
    }
}
