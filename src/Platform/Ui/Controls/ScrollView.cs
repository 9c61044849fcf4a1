namespace Platform.Ui;

/// <summary>A clipping window on a larger content, moved along one axis by wheel or drag and kept within its ends.</summary>
public sealed class ScrollView : Component, IUiPart, IDragReceiver, IWheelReceiver
{
    private const float UnitsPerNotch = 72;
    private const float GlideRate = 18;

    private float _glide;

    /// <summary>A child anchored and pivoted at the top (or, when horizontal, the left) edge.</summary>
    public required Widget Content { get; init; }

    public bool IsHorizontal { get; init; }

    public Widget Widget => field ??= Owner.Get<Widget>();

    /// <summary>How far the content can travel.</summary>
    public float Range => MathF.Max(0, Along(Content.Rect.Size - Widget.Rect.Size));

    /// <summary>How far the content has travelled from its start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Travel);
        set => Content.AnchoredPosition += Travel * (Math.Clamp(value, 0, Range) - Offset);
    }

    /// <summary>The part of the content that is in view, from 0 to 1.</summary>
    public float VisibleFraction => Range > 0 ? 1 - Range / Along(Content.Rect.Size) : 1;

    private Vector2 Travel => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Brings a widget of the content as near to the middle as the ends allow.</summary>
    public void Reveal(Widget target)
    {
        var (view, goal) = (Widget.ScreenRect, target.ScreenRect);
        Offset += Vector2.Dot(view.Min + view.Size / 2 - goal.Min - goal.Size / 2, Travel) / Canvas.ScaleFactor;
        _glide = 0;
    }

    public void OnDrag(PointerEvent pointer) => Offset += Vector2.Dot(pointer.Delta, Travel) / Canvas.ScaleFactor;

    public void OnWheel(float notches) => _glide -= notches * UnitsPerNotch;

    protected override void OnCreate() => (Widget.Clips, Widget.TakesHits) = (true, true);

    protected internal override void OnLateUpdate()
    {
        var step = _glide * (1 - MathF.Exp(-GlideRate * Time.Delta));
        _glide -= step;
        Offset += step;
    }

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;
}
