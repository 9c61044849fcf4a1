using Game.Common.Ui.Crosshair;
using Game.Common.Ui.DamagePopups;
using Game.Common.Ui.TargetCaptureIndicators;

namespace Game.Common.Ui.CharacterIndicators;

/// <summary>
/// Lays the markers out in one shared room (see <see cref="PlateRoom"/>), the plate of the one aimed at first, then those of locked
/// targets, then the rest nearest first: the one aimed at always keeps at least its bar in sight. A plate that would sit on the
/// crosshair or a sign's letters rises clear above it, one that would sit on a nearer plate or another target's brackets keeps only
/// its bar where that is clear, and a plate that finds no clear place within a short climb is not drawn; a target keeps its plate
/// among its own lock's brackets. The hint of a lock then steps down out of the way of what it would cover, a bracket of a lock
/// frame that would lie on a sign's letters is left out while the rest of the frame shows, and a rising number climbs clear of all
/// of them. What finds no clear place is not drawn in that frame.
/// It runs after the markers have been placed, and moves them to its verdict in the same frame.
/// </summary>
public sealed class PlateDeclutter : Component
{
    /// <summary>A number rises no farther above its place than this many of its heights.</summary>
    private const float MostNumberLift = 2.5f;

    private readonly List<CharacterIndicatorView> _plates = [];
    private readonly List<TargetCaptureIndicatorView> _locks = [];
    private readonly PlateRoom _room = new();

    private CrosshairView? _crosshair;
    private TargetCaptureIndicatorsPanelView? _lockPanel;
    private CharacterDeathIndicatorsPanelView? _popupPanel;

    protected override int UpdateOrder => UpdateOrders.Mediators + 1;

    protected override void OnLateUpdate()
    {
        _room.Clear();
        _room.Aim = AimBox();
        GatherSigns();
        GatherLocks();

        GatherPlates();
        if (_crosshair?.Dead.Skull is { Opacity: > 0, Owner.IsActiveInScene: true } skull)
        {
            _room.Taken.Add(skull.ScreenRect);
        }

        for (var i = 0; i < _plates.Count; i++)
        {
            var plate = _plates[i];
            plate.LastLift = plate.Lift;
            var bar = plate.BarBox with { Y = plate.BarBox.Y - plate.Lift };
            // The name row may be narrower than the bar with the ability icon before it.
            var named = Rect.Between(Vector2.Min(plate.NameBox.Min, plate.BarBox.Min), Vector2.Max(plate.NameBox.Max, plate.BarBox.Max));
            var whole = named with { Y = named.Y - plate.Lift };
            var verdict = _room.Place(bar, plate.IsNear ? whole : null, plate.Target, plate.IsAimedAt);
            plate.Lift = verdict.Lift;
            (plate.IsCovered, plate.IsCrowded) = (!verdict.IsShown, plate.IsNear && !verdict.ShowsName);
            plate.Settle();
        }

        for (var i = 0; i < _locks.Count; i++)
        {
            var frame = _locks[i];
            if (frame.Text.Owner.IsActive)
            {
                var hint = frame.Text.ScreenRect;
                var rest = hint with { Y = hint.Y + frame.HintDrop };
                var drop = _room.Drop(rest);
                frame.HintDrop = drop ?? 0;
                frame.Text.Opacity = drop is null ? 0 : 1;
                if (drop is { } clear)
                {
                    _room.Taken.Add(rest with { Y = rest.Y - clear });
                }
            }

            KeepBracketsOffSigns(frame);
        }

        LiftNumbers();
    }

    /// <summary>
    /// A bracket on a sign reads as a letter of it, "1" before a name or a stroke through a number, so it is left out; a frame
    /// whose every bracket lies on signs keeps them all, since the lock must show.
    /// </summary>
    private void KeepBracketsOffSigns(TargetCaptureIndicatorView frame)
    {
        var lines = frame.LineImages;
        var onSigns = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            onSigns += frame.IndicatorArea.Owner.IsActive && OnSign(lines[i].ScreenRect) ? 1 : 0;
        }

        for (var i = 0; i < lines.Length; i++)
        {
            lines[i].Opacity = onSigns < lines.Length && onSigns > 0 && OnSign(lines[i].ScreenRect) ? 0 : 1;
        }
    }

    private bool OnSign(Rect box)
    {
        for (var i = 0; i < _room.Signs.Count; i++)
        {
            if (PlateRoom.Overlap(_room.Signs[i], box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Raises each rising number clear above the plates, frames, hints and signs that it would cover, or leaves it out.</summary>
    private void LiftNumbers()
    {
        if (Kept(ref _popupPanel) is not { } panel)
        {
            return;
        }

        var popups = panel.Owner.Children;
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i].IsActive && popups[i].Find<DamagePopupView>() is { } popup)
            {
                var resting = popup.DigitsBox;
                var lift = _room.Rise(resting, mostLift: MostNumberLift, climbsMarkers: true);
                popup.Lift = lift ?? 0;
                popup.Damage.Opacity = lift is null ? 0 : 1;
                if (lift is { } clear)
                {
                    _room.Taken.Add(resting with { Y = resting.Y + clear });
                }
            }
        }
    }

    /// <summary>
    /// What was found once is kept, and looked for again only when it goes or is switched off, as a crosshair is with its weapon.
    /// </summary>
    private T? Kept<T>(ref T? found) where T : Component
    {
        if (found is not { IsDestroyed: false, Owner.IsActiveInScene: true })
        {
            found = Owner.Parent?.FindInChildren<T>();
        }

        return found;
    }

    private void GatherLocks()
    {
        _locks.Clear();
        if (Kept(ref _lockPanel) is not { } panel)
        {
            return;
        }

        var markers = panel.Owner.Children;
        for (var i = 0; i < markers.Count; i++)
        {
            if (markers[i].IsActive && markers[i].Find<TargetCaptureIndicatorView>() is { } frame)
            {
                _locks.Add(frame);
                // The brackets are what a frame draws; another target's plate may stand between them.
                for (var line = 0; frame.IndicatorArea.Owner.IsActive && line < frame.LineImages.Length; line++)
                {
                    _room.Frames.Add((frame.LineImages[line].ScreenRect, frame.Target));
                }
            }
        }
    }

    /// <summary>
    /// What the player aims with: the crosshair, or, down the sights, where the weapon's sight stands instead. The crosshair is then
    /// hidden, and without it the plates would lie across the sight's ring.
    /// </summary>
    private Rect? AimBox()
    {
        if (_crosshair is not { IsDestroyed: false } kept || !(kept.IsHiddenForSights || kept.Owner.IsActiveInScene))
        {
            _crosshair = Owner.Parent?.FindInChildren<CrosshairView>();
            if (_crosshair is null && Owner.Parent?.FindInChildren<CrosshairView>(includeInactive: true) is { IsHiddenForSights: true } aimed)
            {
                _crosshair = aimed;
            }
        }

        return _crosshair switch
        {
            { IsHiddenForSights: true } aimed => SightBox(aimed, Screen.Height),
            { CrosshairObject.IsActive: true } crosshair => Extent(crosshair),
            _ => null,
        };
    }

    /// <summary>The square that the sight of a gun held up to the eye covers, with its ring, around the point aimed at.</summary>
    public static Rect SightBox(CrosshairView aimed, float screenHeight)
    {
        var side = aimed.SightShare * screenHeight;
        return new Rect(aimed.CrosshairArea.ScreenRect.Center - new Vector2(side / 2), new Vector2(side));
    }

    /// <summary>The box around what the crosshair draws: the arms stand outside the area, a launcher's farther than a rifle's.</summary>
    public static Rect Extent(CrosshairView crosshair)
    {
        var (min, max) = (crosshair.CrosshairArea.ScreenRect.Min, crosshair.CrosshairArea.ScreenRect.Max);
        for (var i = 0; i < crosshair.Images.Count; i++)
        {
            if (crosshair.Images[i].Owner.IsActiveInScene)
            {
                var box = crosshair.Images[i].ScreenRect;
                (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
            }
        }

        return Rect.Between(min, max);
    }

    private void GatherSigns()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var scenes = Scenes.Current.Loaded;
        for (var s = 0; s < scenes.Count; s++)
        {
            var signs = scenes[s].Shared<SignFaces>();
            for (var i = 0; i < signs.Count; i++)
            {
                if (signs[i].ScreenRect(camera) is { Width: > 0, Height: > 0 } face && signs[i].IsInSight(camera))
                {
                    _room.Signs.Add(face);
                }
            }
        }
    }

    /// <summary>
    /// Takes the plates shown in the order they are laid out: that of the one the player aims at, then those of targets that his
    /// launcher locks on to, then the rest, nearest first. The aim ray may pass by a small far target that the crosshair covers, so
    /// when it names nobody, the plate resting on the crosshair nearest its middle counts as the one aimed at.
    /// </summary>
    private void GatherPlates()
    {
        _plates.Clear();
        var (underCrosshair, offCentre, isAimedAt) = ((CharacterIndicatorView?)null, float.MaxValue, false);
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { IsActive: true } child || child.Find<CharacterIndicatorView>() is not { } plate)
            {
                continue;
            }

            _plates.Add(plate);
            isAimedAt |= plate.IsAimedAt;
            var resting = plate.BarBox with { Y = plate.BarBox.Y - plate.Lift };
            if (_room.Aim is { } aim && PlateRoom.Overlap(aim, resting) && MathF.Abs(resting.Center.X - aim.Center.X) < offCentre)
            {
                (underCrosshair, offCentre) = (plate, MathF.Abs(resting.Center.X - aim.Center.X));
            }
        }

        if (!isAimedAt && underCrosshair is not null)
        {
            underCrosshair.IsAimedAt = true;
        }

        // A handful of plates needs no more than this.
        for (var i = 1; i < _plates.Count; i++)
        {
            var (plate, rank) = (_plates[i], Rank(_plates[i]));
            var index = i;
            for (; index > 0 && Rank(_plates[index - 1]).CompareTo(rank) > 0; index--)
            {
                _plates[index] = _plates[index - 1];
            }

            _plates[index] = plate;
        }
    }

    private (int Order, float Distance) Rank(CharacterIndicatorView plate) =>
        (plate.IsAimedAt ? 0 : IsLockedOn(plate.Target) ? 1 : 2, plate.Distance);

    /// <summary>Whether a lock on the target is building or held.</summary>
    private bool IsLockedOn(PlayerId target)
    {
        for (var i = 0; i < _room.Frames.Count; i++)
        {
            if (_room.Frames[i].Target == target)
            {
                return true;
            }
        }

        return false;
    }
}
