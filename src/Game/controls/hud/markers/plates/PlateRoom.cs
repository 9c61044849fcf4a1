namespace Game.Common.Ui.CharacterIndicators;

/// <summary>Where a plate ends up: raised by <see cref="Lift"/> pixels, with or without its name, or not shown at all.</summary>
public readonly record struct PlateVerdict(float Lift, bool ShowsName, bool IsShown);

/// <summary>
/// The room on the screen that markers share, filled one marker after another. What is placed never lies on the crosshair or the
/// sight, on a sign's letters, on a bracket of another target's lock frame or on a marker placed before it: a plate rises over what
/// it would cover, a hint steps down past it, and what finds no clear place within a short way of its owner is not drawn, since a
/// marker that floats far off reads as someone else's and one drawn over letters or markers spoils both.
/// </summary>
public sealed class PlateRoom
{
    public const float Clearance = 2;

    /// <summary>
    /// A plate climbs to at most this many of its own heights above where it rests, over and above what clearing the crosshair takes;
    /// higher it would float off its owner's head.
    /// </summary>
    public const float MostLift = 2.5f;

    /// <summary>Enough steps to pass the crosshair, a sign, a frame and a nearer plate or two.</summary>
    private const int Steps = 6;

    /// <summary>What the player aims with: the crosshair as drawn, or the sight of a gun held up to the eye.</summary>
    public Rect? Aim { get; set; }

    /// <summary>The letters of the signs that the player sees: on the screen, and not hidden behind a wall or a building.</summary>
    public List<Rect> Signs { get; } = [];

    /// <summary>The brackets of the lock frames, each with its target, whose own plate may stand among them.</summary>
    public List<(Rect Box, PlayerId Target)> Frames { get; } = [];

    /// <summary>What the markers placed so far take, and the marks that stand where they must, such as a kill's skull.</summary>
    public List<Rect> Taken { get; } = [];

    public void Clear()
    {
        Aim = null;
        Signs.Clear();
        Frames.Clear();
        Taken.Clear();
    }

    /// <summary>
    /// Places a plate at rest: the whole of it, name row and all, where <paramref name="named"/> is given and there is room; else its
    /// bar alone; else nothing. What is placed takes its room.
    /// <paramref name="isAimedAt"/> marks the plate of what the player aims at or locks on to, placed before the rest: it is never
    /// hidden, since the player must see what his shots do. Where it finds no room clear of signs within its climb, its bar stands
    /// at the lowest place clear of the rest of the HUD, letters of a sign under it being the lesser evil.
    /// </summary>
    public PlateVerdict Place(Rect bar, Rect? named, PlayerId target, bool isAimedAt = false)
    {
        if (named is { } whole && Rise(whole, target) is { } lift)
        {
            Take(whole, lift);
            return new(lift, ShowsName: true, IsShown: true);
        }

        if (Rise(bar, target) is { } barLift)
        {
            Take(bar, barLift);
            return new(barLift, ShowsName: false, IsShown: true);
        }

        if (!isAimedAt)
        {
            return new(0, ShowsName: false, IsShown: false);
        }

        var kept = Rise(bar, target, float.PositiveInfinity, climbsMarkers: true, seesSigns: false)
            ?? (Aim is { } aim && Overlap(aim, bar) ? aim.Max.Y - bar.Y + Clearance : 0);
        Take(bar, kept);
        return new(kept, ShowsName: false, IsShown: true);
    }

    /// <summary>
    /// A raised plate also keeps the way up from where it rests: a farther plate standing in between would be read as the owner's,
    /// and the raised one as the farther's.
    /// </summary>
    private void Take(Rect box, float lift) => Taken.Add(box with { Height = box.Height + lift });

    /// <summary>
    /// How far the box must rise to stand clear, or nothing where it cannot within <paramref name="mostLift"/> of its heights; what the
    /// crosshair takes does not count against that, so that the one being shot keeps its health in sight. A plate does not climb
    /// over a marker placed before it, since stacked over a nearer plate it would read as that one's, unless it was raised over the
    /// crosshair: then it rises on over the markers it meets. <paramref name="climbsMarkers"/> lets a rising number climb them, and
    /// without <paramref name="seesSigns"/> the box may lie on a sign's letters.
    /// </summary>
    public float? Rise(Rect box, PlayerId? owner = null, float mostLift = MostLift, bool climbsMarkers = false, bool seesSigns = true)
    {
        var most = (mostLift * box.Height) + (Aim is { } aim && Overlap(aim, box) ? aim.Max.Y - box.Y + Clearance : 0);
        var (lift, isOverAim) = (0f, false);
        for (var step = 0; step < Steps; step++)
        {
            if (FirstMet(box with { Y = box.Y + lift }, owner, seesSigns) is not { } met)
            {
                return lift;
            }

            if (met.IsMarker && !climbsMarkers && !isOverAim)
            {
                return null;
            }

            isOverAim |= met.Box == Aim;

            lift = met.Box.Max.Y - box.Y + Clearance;
            if (lift > most)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>
    /// How far the box must step down to stand clear, or nothing where it finds no clear place within <paramref name="mostDrop"/> of
    /// its heights: a hint far under its frame would be read as another's.
    /// </summary>
    public float? Drop(Rect box, float mostDrop = 4)
    {
        var drop = 0f;
        for (var step = 0; step < Steps; step++)
        {
            if (FirstMet(box with { Y = box.Y - drop }, owner: null, seesSigns: true) is not { } met)
            {
                return drop;
            }

            drop = box.Max.Y - met.Box.Y + Clearance;
            if (drop > mostDrop * box.Height)
            {
                return null;
            }
        }

        return null;
    }

    public static bool Overlap(Rect a, Rect b) => a.Intersection(b) is { Width: > 0, Height: > 0 };

    /// <summary>The first thing in the box's way, and whether it is a marker placed before it.</summary>
    private (Rect Box, bool IsMarker)? FirstMet(Rect box, PlayerId? owner, bool seesSigns)
    {
        if (Aim is { } aim && Overlap(aim, box))
        {
            return (aim, false);
        }

        for (var i = 0; seesSigns && i < Signs.Count; i++)
        {
            if (Overlap(Signs[i], box))
            {
                return (Signs[i], false);
            }
        }

        for (var i = 0; i < Taken.Count; i++)
        {
            if (Overlap(Taken[i], box))
            {
                return (Taken[i], true);
            }
        }

        for (var i = 0; i < Frames.Count; i++)
        {
            if (Frames[i].Target != owner && Overlap(Frames[i].Box, box))
            {
                return (Frames[i].Box, true);
            }
        }

        return null;
    }
}
