using Orvo.VazUdivuz;

namespace Game.Common.Loadout;

/// <summary>A scrolling row of tiles, with the name and the description of the one that is marked.</summary>
public sealed record LoadoutRowView(ScrollView Scroll, Label Caption, Label Description);

public sealed class LoadoutWindowView : AWindowViewTemplate
{
    private Color? _normalPlayButtonTextColor;

    public required LoadoutRowView Abilities { get; init; }
    public required LoadoutRowView PassiveAbilities { get; init; }
    public required Button PlayButton { get; init; }
    public required Label PlayButtonText { get; init; }
    public required Button BackButton { get; init; }

    /// <summary>How far from the left edge of its row the chosen active tile comes to rest.</summary>
    public float DeltaX { get; init; } = 150;

    /// <summary>How far from the left edge of its row the chosen passive tile comes to rest.</summary>
    public float PassivesDeltaX { get; init; } = 500;

    /// <summary>A disabled Play keeps its label at half the label's own colour.</summary>
    public void SetPlayButtonEnabled(bool isEnabled)
    {
        var normal = _normalPlayButtonTextColor ??= PlayButtonText.Color;
        PlayButtonText.Color = isEnabled ? normal : normal * new Color(0.5f, 0.5f, 0.5f, 0.5f);
        PlayButton.IsInteractable = isEnabled;
    }

    public override void Unlisten()
    {
        PlayButton.Unlisten();
        BackButton.Unlisten();
    }
}
