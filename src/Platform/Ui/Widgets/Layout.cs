namespace Platform.Ui;

/// <summary>Places a widget's active children, in their order, and tells how much room they need.</summary>
public abstract class Layout
{
    private readonly List<Widget> _members = [];

    public Insets Padding { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the children sit when they do not fill the widget.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    internal abstract float Width(Widget holder);

    internal abstract float Height(Widget holder, float width);

    internal abstract void Arrange(Widget holder);

    private protected List<Widget> MembersOf(Widget holder)
    {
        _members.Clear();
        var children = holder.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive && children[i].Find<Widget>() is { Floats: false } member)
            {
                _members.Add(member);
            }
        }

        return _members;
    }

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    private protected Rect Inside(Widget holder) =>
        new(holder.Placed.Min + new Vector2(Padding.Left, Padding.Bottom), holder.Placed.Size - Padding.Total);
}
