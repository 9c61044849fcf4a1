namespace Core.Game.Common.ItemLoots;

/// <summary>A beam that grows out of its origin and shrinks back into it.</summary>
public sealed class LineRendererEffectBehaviour : EffectBehaviour
{
    private const float ShortestDuration = 0.1f;

    private Vector3[] _defaultPositions = [];
    private float _time;
    private bool _appear;

    public required Line Line { get; init; }

    /// <summary>The beam's length, from 0 to 1, over the course of its appearing.</summary>
    public required Curve Multiplier { get; init; }

    public float AppearDuration { get; init => field = MathF.Max(value, ShortestDuration); } = 1;
    public float DisappearDuration { get; init => field = MathF.Max(value, ShortestDuration); } = 1;

    public override void OnEnabled() => Run(appear: true);

    public override void OnDisabled() => Run(appear: false);

    public override void SetColor(Color color)
    {
        Line.StartColor = color;
        Line.EndColor = color.WithAlpha(0);
    }

    public override void Extinguish()
    {
        // Until its object is first active the beam keeps its full length, which is taken as its default then.
        if (_defaultPositions.Length > 0)
        {
            Array.Clear(Line.Points);
        }

        (_appear, _time, IsEnabled) = (false, 0, false);
    }

    protected override void OnCreate()
    {
        _defaultPositions = Line.Points;
        Line.Points = new Vector3[_defaultPositions.Length];
    }

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        var scale = Multiplier.Evaluate(_appear ? _time / AppearDuration : 1 - _time / DisappearDuration);
        for (var i = 0; i < _defaultPositions.Length; i++)
        {
            Line.Points[i] = _defaultPositions[i] * scale;
        }

        IsEnabled = _time <= (_appear ? AppearDuration : DisappearDuration);
    }

    private void Run(bool appear)
    {
        _appear = appear;
        _time = 0;
        IsEnabled = true;
    }
}
