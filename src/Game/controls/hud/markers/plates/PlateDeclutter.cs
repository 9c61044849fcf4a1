using Game.Common.Ui.Crosshair;
using Game.Common.Ui.DamagePopups;
using Game.Common.Ui.TargetCaptureIndicators;

namespace Game.Common.Ui.CharacterIndicators;

/// <summary>
/// Of plates that crowd together on the screen, only the nearest shows its name: names laid over one another read as none. A plate
/// that would sit on the crosshair or on the face of a sign is raised clear above it, so that the one being shot keeps its health in
/// sight and no name reads into a sign's letters; a raised plate that then meets a nearer plate rises on above that too. A plate
/// whose bar would lie on a nearer plate's bar steps out of sight, and the rest only lose their names. The hint of a lock steps down out of
/// the way of what it would cover, since it tells why the launcher will not fire; so does it past the face of a sign. A bracket of a
/// lock frame that would lie on a sign's letters is left out while the rest of the frame shows, and a rising number climbs clear
/// of plates, frames and signs.
/// It runs after the markers have been placed, and moves them to its verdict in the same frame.
/// </summary>
public sealed class PlateDeclutter : Component
{
    private const float Clearance = 2;

    /// <summary>Enough steps for a hint to pass a plate, a frame and the crosshair.</summary>
    private const int HintSteps = 4;

    /// <summary>Enough steps for a plate to climb past the crosshair, a sign and a nearer plate.</summary>
    private const int LiftSteps = 3;

    /// <summary>
    /// A plate climbs over signs to at most this many of its own heights above where it rests, whatever it rose over first; higher
    /// it would float off its owner's head.
    /// </summary>
    public const float MostSignLift = 2.5f;

    /// <summary>The side of the square kept clear for a raised sight, as a share of the screen's height; the rings span about a ninth.</summary>
    private const float SightShare = 0.12f;

    private readonly List<CharacterIndicatorView> _plates = [];
    private readonly List<Rect> _named = [];
    private readonly List<Rect> _bars = [];
    private readonly List<(Rect Box, PlayerId Target)> _frames = [];
    private readonly List<TargetCaptureIndicatorView> _locks = [];
    private readonly List<Rect> _signs = [];

    private CrosshairView? _crosshair;
    private TargetCaptureIndicatorsPanelView? _lockPanel;
    private CharacterDeathIndicatorsPanelView? _popupPanel;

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
        _bars.Clear();
        var aim = AimBox();
        if (aim is { } taken)
        {
            _named.Add(taken);
        }

        GatherSigns();
        for (var i = 0; i < _plates.Count; i++)
        {
            _plates[i].Lift = LiftOver(_plates[i], aim);
        }

        GatherLocks();
        for (var i = 0; i < _plates.Count; i++)
        {
            Judge(_plates[i]);
            _plates[i].Settle();
        }

        for (var i = 0; i < _locks.Count; i++)
        {
            var frame = _locks[i];
            if (frame.Text.Owner.IsActive)
            {
                var hint = frame.Text.ScreenRect;
                var rest = hint with { Y = hint.Y + frame.HintDrop };
                frame.HintDrop = DropOf(rest);
                _named.Add(rest with { Y = rest.Y - frame.HintDrop });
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
            onSigns += frame.IndicatorArea.Owner.IsActive && Meets(_signs, lines[i].ScreenRect) ? 1 : 0;
        }

        for (var i = 0; i < lines.Length; i++)
        {
            lines[i].Opacity = onSigns < lines.Length && onSigns > 0 && Meets(_signs, lines[i].ScreenRect) ? 0 : 1;
        }
    }

    /// <summary>Raises each rising number clear above the plates, frames, hints and signs that it would cover.</summary>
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
                var lift = 0f;
                for (var step = 0; step < LiftSteps; step++)
                {
                    var box = resting with { Y = resting.Y + lift };
                    if ((FirstMet(_bars, box) ?? FirstMet(_named, box) ?? FirstFrame(box) ?? FirstMet(_signs, box)) is not { } taken
                        || taken.Y + taken.Height - resting.Y > MostSignLift * resting.Height)
                    {
                        break;
                    }

                    lift = taken.Y + taken.Height - resting.Y + Clearance;
                }

                popup.Lift = lift;
                _named.Add(resting with { Y = resting.Y + lift });
            }
        }
    }

    private Rect? FirstFrame(Rect box)
    {
        for (var i = 0; i < _frames.Count; i++)
        {
            if (Overlap(_frames[i].Box, box))
            {
                return _frames[i].Box;
            }
        }

        return null;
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
        _frames.Clear();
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
                if (frame.IndicatorArea.Owner.IsActive)
                {
                    _frames.Add((frame.IndicatorArea.ScreenRect, frame.Target));
                }
            }
        }
    }

    /// <summary>
    /// A bar on a nearer bar hides its plate; anything else in the way of the name, the frames of other targets among them, only
    /// hides the name. A plate's own target's frame is not in its way.
    /// </summary>
    private void Judge(CharacterIndicatorView plate)
    {
        // Two plates raised over the crosshair would land on one another, and the farther would be hidden under the nearer.
        for (var step = 0; step < LiftSteps && plate.Lift > 0; step++)
        {
            var whole = Raised(plate.IsNear ? plate.NameBox : plate.BarBox, plate);
            if ((FirstMet(_bars, whole) ?? FirstMet(_named, whole)) is not { } taken)
            {
                break;
            }

            plate.Lift += taken.Y + taken.Height - whole.Y + Clearance;
        }

        var bar = Raised(plate.BarBox, plate);
        plate.IsCovered = plate.IsCrowded = Meets(_bars, bar);
        if (plate.IsCovered)
        {
            return;
        }

        var shown = Raised(plate.IsNear ? plate.NameBox : plate.BarBox, plate);
        plate.IsCrowded = Meets(_named, shown) || MeetsFrameOfAnother(shown, plate.Target);
        _bars.Add(bar);
        _named.Add(plate.IsCrowded ? bar : shown);
    }

    /// <summary>How far the hint must be lowered to stand clear of what is already on the screen beneath its resting place.</summary>
    private float DropOf(Rect rest)
    {
        var place = rest;
        for (var step = 0; step < HintSteps && Overlapped(place) is { } taken; step++)
        {
            place = place with { Y = taken.Y - place.Height - Clearance };
        }

        return rest.Y - place.Y;
    }

    private Rect? Overlapped(Rect box)
    {
        for (var i = 0; i < _named.Count; i++)
        {
            if (Overlap(_named[i], box))
            {
                return _named[i];
            }
        }

        return FirstFrame(box) ?? FirstMet(_signs, box);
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
            { IsHiddenForSights: true } aimed => SightBox(aimed.CrosshairArea.ScreenRect.Center, Screen.Height),
            { CrosshairObject.IsActive: true } crosshair => Extent(crosshair),
            _ => null,
        };
    }

    /// <summary>The square that the sight of a gun held up to the eye covers, with its ring, around the point aimed at.</summary>
    public static Rect SightBox(Vector2 aimed, float screenHeight)
    {
        var side = SightShare * screenHeight;
        return new Rect(aimed - new Vector2(side / 2), new Vector2(side));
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

    /// <summary>The boxes are where the plate was placed this frame, raised as it was then; the new lift replaces that one.</summary>
    private static Rect Raised(Rect box, CharacterIndicatorView plate) => box with { Y = box.Y - plate.LastLift + plate.Lift };

    private void GatherSigns()
    {
        _signs.Clear();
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
                if (signs[i].ScreenRect(camera) is { Width: > 0, Height: > 0 } face)
                {
                    _signs.Add(face);
                }
            }
        }
    }

    /// <summary>
    /// How far a plate that would touch the crosshair or a sign must rise to stand clear above it; nothing for the rest. A sign
    /// too tall to climb over is left under the plate.
    /// </summary>
    private float LiftOver(CharacterIndicatorView plate, Rect? aim)
    {
        plate.LastLift = plate.Lift;
        var shown = plate.IsNear ? plate.NameBox : plate.BarBox;
        var resting = shown with { Y = shown.Y - plate.Lift };
        var lift = 0f;
        for (var step = 0; step < LiftSteps; step++)
        {
            var box = resting with { Y = resting.Y + lift };
            var rise = aim is { } cross && Overlap(cross, box) ? cross.Y + cross.Height - box.Y + Clearance : 0;
            for (var i = 0; i < _signs.Count && rise == 0; i++)
            {
                var climb = _signs[i].Y + _signs[i].Height - box.Y + Clearance;
                rise = Overlap(_signs[i], box) && lift + climb <= MostSignLift * box.Height ? climb : 0;
            }

            if (rise <= 0)
            {
                break;
            }

            lift += rise;
        }

        return lift;
    }

    private static bool Overlap(Rect a, Rect b) => a.Intersection(b) is { Width: > 0, Height: > 0 };

    private static Rect? FirstMet(List<Rect> taken, Rect box)
    {
        for (var i = 0; i < taken.Count; i++)
        {
            if (Overlap(taken[i], box))
            {
                return taken[i];
            }
        }

        return null;
    }

    private static bool Meets(List<Rect> taken, Rect box)
    {
        for (var i = 0; i < taken.Count; i++)
        {
            if (Overlap(taken[i], box))
            {
                return true;
            }
        }

        return false;
    }

    private bool MeetsFrameOfAnother(Rect box, PlayerId target)
    {
        for (var i = 0; i < _frames.Count; i++)
        {
            if (_frames[i].Target != target && Overlap(_frames[i].Box, box))
            {
                return true;
            }
        }

        return false;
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
}
