namespace Game.Common.Loadout;

/// <summary>A scrolling row of ability tiles. A click hands the tile's ability to the row's handler, then marks the tile.</summary>
internal sealed class LoadoutRow
{
    private readonly LoadoutRowView _view;
    private readonly List<LoadoutWindowElementPresenter> _elements;
    private readonly Action<AbilityId> _select;
    private readonly float _deltaX;

    public LoadoutRow(LoadoutRowView view, List<LoadoutWindowElementPresenter> elements, Action<AbilityId> select, float deltaX)
    {
        (_view, _elements, _select, _deltaX) = (view, elements, select, deltaX);
        foreach (var element in elements)
        {
            element.Attach(view.Scroll.Content.Owner);
            element.Listen(OnClick);
        }
    }

    /// <summary>Clicks the tile of this ability and scrolls the row to it; an ability without a tile changes nothing.</summary>
    public void SnapTo(AbilityId id)
    {
        if (_elements.Find(element => element.AbilityId == id) is { } found)
        {
            OnClick(found);
            ScrollTo(found.Widget);
        }
    }

    /// <summary>Shows the name and the description of the ability, and unmarks every tile.</summary>
    public void ShowInfo(AbilityId id)
    {
        _view.Caption.Term = id.NameTerm;
        _view.Description.Term = $"{id.NameTerm}.Description";
        _elements.ForEach(element => element.SetSelection(false));
    }

    private void OnClick(LoadoutWindowElementPresenter element)
    {
        _select(element.AbilityId);
        element.SetSelection(true);
    }

    // The tile's pivot comes to rest the row's own distance from the left edge, as far as the ends of the row allow.
    private void ScrollTo(Widget target)
    {
        var (scroll, content) = (_view.Scroll, _view.Scroll.Content);
        var x = (content.Position.X - target.Position.X) / Canvas.ScaleFactor + _deltaX;
        scroll.Offset = -x;
    }
}
