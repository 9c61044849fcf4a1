namespace Game.Common.Loadout;

/// <summary>A scrolling row of tiles, with the name and the description of the one that is marked.</summary>
public sealed record LoadoutRowView(ScrollView Scroll, Label Caption, Label Description);

public sealed class LoadoutWindowView : AWindowViewTemplate
{
    public required LoadoutRowView Abilities { get; init; }
    public required LoadoutRowView PassiveAbilities { get; init; }
    public required Button PlayButton { get; init; }
    public required Button BackButton { get; init; }

    public override void Unlisten()
    {
        PlayButton.Unlisten();
        BackButton.Unlisten();
    }
}
