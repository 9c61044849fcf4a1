namespace Platform.Tweening;

/// <summary>Advances the running tweens in the order they were started.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Update(float seconds)
    {
        // Tweens started by a callback wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(seconds);
            }
            catch (Exception error)
            {
                _tweens[i].Kill();
                Log.Exception(error);
            }
        }

        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsRunning));
    }

    internal void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            _tweens.Add(tween);
        }
    }

    internal void Kill(object target)
    {
        foreach (var tween in _tweens)
        {
            if (ReferenceEquals(tween.Target, target))
            {
                tween.Kill();
            }
        }
    }
}
