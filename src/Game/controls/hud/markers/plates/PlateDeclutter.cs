using Game.Common.Ui.Crosshair;
using Game.Common.Ui.TargetCaptureIndicators;

namespace Game.Common.Ui.CharacterIndicators;

/// <summary>
/// Of plates that crowd together on the screen, only the nearest shows its name: names laid over one another read as none. A plate
/// that would sit on the crosshair from above is raised clear of it; one whose bar would lie on a nearer plate, on the crosshair or on a
/// lock frame steps out of sight altogether, and so does the hint of a lock that would lie on any of them.
/// It runs after the markers have been placed, and its verdict is applied when they are placed in the next frame.
/// </summary>
public sealed class PlateDeclutter : Component
{
    private const float CrosshairArmLength = 20;

    private readonly List<CharacterIndicatorView> _plates = [];
    private readonly List<Rect> _named = [];
    private readonly List<TargetCaptureIndicatorView> _locks = [];

    protected override int UpdateOrder => UpdateOrders.Mediators + 1;

    protected override void OnLateUpdate()
    {
        _plates.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActive: true } child && child.Find<CharacterIndicatorView>() is { } plate)
            {
                (plate.IsCrowded, plate.IsCovered) = (false, false);
                Insert(plate);
            }
        }

        _named.Clear();
        Rect? aim = null;
        if (Owner.Parent?.FindInChildren<CrosshairView>() is { CrosshairObject.IsActive: true } crosshair)
        {
            // The arms stand outside the area, on its rim.
            var area = crosshair.CrosshairArea.ScreenRect;
            var arm = CrosshairArmLength * Canvas.ScaleFactor;
            aim = new Rect(area.X - arm, area.Y - arm, area.Width + 2 * arm, area.Height + 2 * arm);
            _named.Add(aim.Value);
        }

        foreach (var plate in _plates)
        {
            plate.Lift = LiftOver(plate, aim);
        }

        _locks.Clear();
        if (Owner.Parent?.FindInChildren<TargetCaptureIndicatorsPanelView>() is { } locks)
        {
            foreach (var marker in locks.Owner.Children)
            {
                if (marker.IsActive && marker.Find<TargetCaptureIndicatorView>() is { } frame)
                {
                    _locks.Add(frame);
                    if (frame.IndicatorArea.Owner.IsActive)
                    {
                        _named.Add(frame.IndicatorArea.ScreenRect);
                    }
                }
            }
        }

        foreach (var plate in _plates)
        {
            var box = Raised(plate.IsNear ? plate.NameBox : plate.BarBox, plate);
            plate.IsCrowded = IsTaken(box);
            plate.IsCovered = plate.IsCrowded && IsTaken(Raised(plate.BarBox, plate));
            if (!plate.IsCovered)
            {
                _named.Add(plate.IsCrowded ? Raised(plate.BarBox, plate) : box);
            }
        }

        foreach (var frame in _locks)
        {
            var hint = frame.Text.ScreenRect;
            frame.Text.Opacity = IsTaken(hint) ? 0 : 1;
            if (frame.Text.Owner.IsActive)
            {
                _named.Add(hint);
            }
        }
    }

    /// <summary>
    /// The boxes are where the plate stood in the last frame, raised as it was then; the new lift applies from the next placing.
    /// </summary>
    private static Rect Raised(Rect box, CharacterIndicatorView plate) => box with { Y = box.Y - plate.LastLift + plate.Lift };

    /// <summary>How far a plate whose foot lies over the crosshair's middle must rise to clear it; nothing for the rest.</summary>
    private static float LiftOver(CharacterIndicatorView plate, Rect? aim)
    {
        plate.LastLift = plate.Lift;
        var box = plate.NameBox with { Y = plate.NameBox.Y - plate.Lift };
        if (aim is not { } cross || box.Y < cross.Center.Y || cross.Intersection(box) is not { Width: > 0, Height: > 0 })
        {
            return 0;
        }

        return cross.Y + cross.Height - box.Y + 2;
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
