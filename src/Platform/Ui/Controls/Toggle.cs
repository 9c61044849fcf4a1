/*
 * Keeps an on/off state that a click flips, and lets toggles that share a set switch one another
 * off through its Chosen.
 */
namespace Platform.Ui;

/// <summary>Toggles of which at most one is on; a click cannot switch that one off.</summary>
public sealed class ToggleSet
{
    public Toggle? Chosen { get; internal set; }
}

public class Toggle : Control, IClickReceiver
{
    public event Action<bool>? Changed;

    public ToggleSet? Set { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (Set is not null && (value || Set.Chosen == this))
            {
                var previous = Set.Chosen;
                // Replaced before the previous toggle goes off, whose setter then finds itself no
                // longer chosen and leaves the set alone.
                Set.Chosen = value ? this : null;
                previous?.IsOn = false;
            }

            Changed?.Invoke(value);
        }
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsUsable)
        {
            // Within a set this is true even for a toggle already on, so the setter returns early.
            IsOn = !IsOn || Set is not null;
        }
    }

    public void ClearListeners() => Changed = null;
}
