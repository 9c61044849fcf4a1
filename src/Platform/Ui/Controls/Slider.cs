namespace Platform.Ui;

/// <summary>A value chosen by pressing or dragging along a track.</summary>
public sealed class Slider : Control, IDragReceiver
{
    private float _value;

    public event Action<float>? Changed;

    /// <summary>The widget whose width stands for the range.</summary>
    public required Widget Track { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool IsWhole { get; set; }

    public float Value
    {
        get => Limited(_value);
        set
        {
            var previous = Value;
            _value = Limited(value);
            if (_value != previous)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    /// <summary>How far along the range the value lies, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsUsable && Track.Rect is { Size.X: > 0 } track)
        {
            Value = float.Lerp(Min, Max, (Track.ToLocal(pointer.Position).X - track.Min.X) / track.Size.X);
        }
    }

    public void ClearListeners() => Changed = null;

    private float Limited(float value) => MathF.Max(Min, MathF.Min(Max, IsWhole ? MathF.Round(value) : value));
}
