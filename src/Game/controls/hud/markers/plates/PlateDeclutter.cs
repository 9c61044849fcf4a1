namespace Game.Common.Ui.CharacterIndicators;

/// <summary>
/// Of plates that crowd together on the screen, only the nearest shows its name: names laid over one another read as none.
/// It runs after the markers have been placed, and its verdict is applied when they are placed in the next frame.
/// </summary>
public sealed class PlateDeclutter : Component
{
    private readonly List<CharacterIndicatorView> _plates = [];
    private readonly List<Rect> _named = [];

    protected override int UpdateOrder => UpdateOrders.Mediators + 1;

    protected override void OnLateUpdate()
    {
        _plates.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActive: true } child && child.Find<CharacterIndicatorView>() is { } plate)
            {
                plate.IsCrowded = false;
                if (plate.IsNear)
                {
                    Insert(plate);
                }
            }
        }

        _named.Clear();
        foreach (var plate in _plates)
        {
            var box = plate.NameBox;
            plate.IsCrowded = IsTaken(box);
            if (!plate.IsCrowded)
            {
                _named.Add(box);
            }
        }
    }

    /// <summary>Keeps the list nearest first; a handful of plates needs no more than this.</summary>
    private void Insert(CharacterIndicatorView plate)
    {
        var index = _plates.Count;
        while (index > 0 && _plates[index - 1].Distance > plate.Distance)
        {
            index--;
        }

        _plates.Insert(index, plate);
    }

    private bool IsTaken(Rect box)
    {
        foreach (var named in _named)
        {
            if (named.Intersection(box) is { Width: > 0, Height: > 0 })
            {
                return true;
            }
        }

        return false;
    }
}
