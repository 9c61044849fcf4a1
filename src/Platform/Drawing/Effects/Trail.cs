namespace Platform.Drawing;

/// <summary>A ribbon that starts at its object and ends where that was <see cref="FadeTime"/> ago.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<(Vector3 Position, float Time)> _points = [];

    public float FadeTime { get; set; } = 0.5f;

    /// <summary>How far the object moves before another point is kept.</summary>
    public float Spacing { get; set; } = 0.1f;

    public bool IsEmitting { get; set; } = true;

    public override int PointCount => _points.Count;

    public override (Vector3 Position, float Along) PointAt(int index)
    {
        var (position, time) = _points[^(index + 1)];
        return (position, FadeTime > 0 ? Math.Min(1, (Time.Now - time) / FadeTime) : 1);
    }

    /// <summary>Forgets the way so far, and starts anew from where the object is now.</summary>
    public void Clear()
    {
        _points.Clear();
        Extend();
    }

    protected override void OnDisable()
    {
        _points.Clear();
        base.OnDisable();
    }

    protected internal override void OnLateUpdate()
    {
        // The oldest point stays until its neighbour has faded too, so the tail thins out instead of jumping.
        while (_points.Count > 0 && Time.Now - _points[Math.Min(1, _points.Count - 1)].Time > FadeTime)
        {
            _points.RemoveAt(0);
        }

        Extend();
    }

    private void Extend()
    {
        if (!IsEmitting || !Host.Current.Options.HasWindow || (_points.Count > 0 && _points[^1].Position == Owner.Position))
        {
            return;
        }

        if (_points.Count > 1 && Vector3.Distance(_points[^1].Position, _points[^2].Position) < Spacing)
        {
            _points.RemoveAt(_points.Count - 1);
        }

        _points.Add((Owner.Position, Time.Now));
    }
}
