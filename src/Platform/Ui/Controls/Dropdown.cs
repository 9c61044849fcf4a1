namespace Platform.Ui;

/// <summary>One choice among a list of options, told by its index.</summary>
public sealed class Dropdown : Control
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

    public void ClearListeners() => Changed = null;
}
