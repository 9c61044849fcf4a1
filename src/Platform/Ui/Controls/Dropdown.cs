namespace Platform.Ui;

/// <summary>One choice among a list of options, told by its index. Each click steps to the next option, round to the first.</summary>
public sealed class Dropdown : Control, IClickReceiver
{
    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>The chosen option's index; an index outside the list is refused.</summary>
    public int Value
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, Options.Count);
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsUsable && Options.Count > 0)
        {
            Value = (Value + 1) % Options.Count;
        }
    }

    public void ClearListeners() => Changed = null;
}
