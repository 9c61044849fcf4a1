namespace Game.Common.Loadout;

/// <summary>The choice of one ability from a row of tiles.</summary>
internal sealed class LoadoutRow
{
    private readonly LoadoutRowView _view;
    private readonly List<LoadoutWindowElementPresenter> _elements;
    private readonly Action _changed;

    public LoadoutRow(LoadoutRowView view, List<LoadoutWindowElementPresenter> elements, Action changed)
    {
        (_view, _elements, _changed) = (view, elements, changed);
        foreach (var element in elements)
        {
            element.Attach(view.Scroll.Content.Owner);
            element.Listen(Mark);
        }
    }

    /// <summary>The ability of the marked tile, which may be <see cref="AbilityId.Locked"/>.</summary>
    public AbilityId Marked { get; private set; }

    /// <summary>Marks the tile of the first of these abilities that has one, and scrolls to it.</summary>
    public void SnapTo(params ReadOnlySpan<AbilityId> candidates)
    {
        foreach (var id in candidates)
        {
            if (_elements.Find(element => element.AbilityId == id) is { } found)
            {
                Mark(found);
                _view.Scroll.Reveal(found.Widget);
                return;
            }
        }
    }

    private void Mark(LoadoutWindowElementPresenter marked)
    {
        Marked = marked.AbilityId;
        _view.Caption.Term = Marked.NameTerm;
        _view.Description.Term = $"{Marked.NameTerm}.Description";
        _elements.ForEach(element => element.SetSelection(element == marked));
        _changed();
    }
}
