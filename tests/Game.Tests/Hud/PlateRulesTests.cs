using Game.Common.Ui.CharacterIndicators;

namespace Game.Tests;

/// <summary>
/// The rules by which markers share the screen, on boxes laid out by hand: a plate 60 by 10 pixels with a name row that makes it 80
/// by 30, resting with its foot at y = 100. Its cap is two and a half of its heights, 75 pixels with the name and 25 without.
/// </summary>
public sealed class PlateRulesTests
{
    private static readonly PlayerId Owner = new("owner");
    private static readonly PlayerId Other = new("other");
    private static readonly Rect Bar = new(10, 100, 60, 10);
    private static readonly Rect Named = new(0, 100, 80, 30);

    /// <summary>What stands in the way, as "kind x y width height" with kinds aim, sign, taken, own (frame) and frame; the verdict.</summary>
    [Theory]
    [InlineData("", true, 0, true)]
    [InlineData("aim 30 60 20 45", true, 7, true)] // over the crosshair
    [InlineData("aim 30 0 20 300", true, 202, true)] // however tall the crosshair, the one aimed at keeps its plate
    [InlineData("sign 0 120 40 20", true, 42, true)] // over a sign within the cap
    [InlineData("sign 0 95 200 90", false, 0, false)] // a sign too tall to climb: not drawn over it, nor floated off
    [InlineData("sign 0 125 200 90", true, 0, false)] // the name would lie on a tall sign; the bar alone stands under it
    [InlineData("aim 30 60 20 45|sign 0 108 40 90", false, 0, false)] // over the crosshair and then onto a sign too tall
    [InlineData("aim 30 60 20 45|sign 0 108 40 20", true, 30, true)] // over the crosshair and then over a low sign
    [InlineData("taken 0 90 80 30", false, 0, false)] // on a nearer plate it does not climb, lest it read as that one's
    [InlineData("aim 30 60 20 45|taken 0 108 80 30", true, 40, true)] // raised over the crosshair, it rises on over a nearer plate
    [InlineData("frame 0 125 10 10", true, 0, false)] // another target's bracket by the name: the bar alone shows
    [InlineData("own 0 80 100 100", true, 0, true)] // inside its own target's lock frame
    [InlineData("taken 0 90 80 30|sign 0 122 200 100", false, 0, false)] // a nearer plate below, a tall sign above: no room
    [InlineData("sign 0 120 40 20|taken 0 135 80 30", true, 0, false)] // over a sign onto a nearer plate it does not stack: the bar alone
    // The plate of what the player aims at or locks on to is never hidden; with no room clear of signs its bar keeps clear of the rest.
    [InlineData("sign 0 120 40 20", true, 42, true, true)] // where there is room, as any other
    [InlineData("aim 30 60 20 45|sign 0 108 40 90", true, 7, false, true)] // just over the crosshair, on the sign's letters
    [InlineData("sign 0 95 200 90", true, 0, false, true)] // where it rests, on a sign too tall to climb
    [InlineData("aim 30 60 20 45|taken 30 107 20 30|sign 0 108 40 90", true, 39, false, true)] // over the crosshair and a kill's skull
    [InlineData("frame 10 100 10 10|sign 0 95 200 90", true, 12, false, true)] // over another target's bracket
    public void APlateRisesClearOfWhatItWouldCoverOrIsNotDrawn(string inTheWay, bool isShown, float lift, bool showsName, bool isAimedAt = false)
    {
        var room = Room(inTheWay);
        var unaimed = Room(inTheWay).Place(Bar, Named, Owner);
        // Only where no room is clear of signs may the plate of the one aimed at lie on them.
        var obstacles = Obstacles(room, withSigns: !isAimedAt || unaimed.IsShown);

        var verdict = room.Place(Bar, Named, Owner, isAimedAt);

        Assert.Equal((isShown, showsName), (verdict.IsShown, verdict.ShowsName));
        Assert.Equal(lift, verdict.Lift, 0.01f);
        if (verdict.IsShown)
        {
            var shown = (showsName ? Named : Bar) with { Y = 100 + verdict.Lift };
            Assert.DoesNotContain(obstacles, box => PlateRoom.Overlap(box, shown));
            Assert.Equal((showsName ? Named : Bar) with { Height = shown.Height + verdict.Lift }, room.Taken[^1]);
        }

        if (isAimedAt && unaimed.IsShown)
        {
            Assert.Equal(unaimed, verdict);
        }
    }

    /// <summary>
    /// Three plates in a crowd under a sign, nearest first, take what room is left: the second keeps only its bar, which stands clear
    /// of the first's name, and the third finds none. None is drawn over another.
    /// </summary>
    [Fact]
    public void PlatesInACrowdNeverLieOnOneAnother()
    {
        var room = Room("sign -50 150 300 200");
        var verdicts = ((float[])[0, 75, 40]).Select((x, i) => room.Place(Bar with { X = x + 10 }, Named with { X = x }, new($"p{i}"))).ToList();

        Assert.Equal([(true, true), (true, false), (false, false)], verdicts.Select(v => (v.IsShown, v.ShowsName)));
        Assert.All(verdicts, verdict => Assert.Equal(0, verdict.Lift));
        var shown = room.Taken;
        Assert.Equal(2, shown.Count);
        Assert.False(PlateRoom.Overlap(shown[0], shown[1]), $"{shown[1]} lies on {shown[0]}.");
    }

    /// <summary>A plate raised over a sign keeps the way up from its owner's head: a farther one resting there is not drawn.</summary>
    [Fact]
    public void NoFartherPlateStandsBetweenARaisedPlateAndItsOwner()
    {
        var room = Room("sign 0 120 40 20");
        Assert.Equal(42, room.Place(Bar, Named, Owner).Lift);

        var farther = room.Place(Bar with { X = 55 }, Named with { X = 45 }, Other);

        Assert.False(farther.IsShown);
    }

    /// <summary>A hint steps down past what lies under its place, and is left out where it finds no room within four of its heights.</summary>
    [Theory]
    [InlineData("", 0f)]
    [InlineData("taken 0 90 80 30", 22f)]
    [InlineData("taken 0 90 80 30|sign 0 74 80 10", 38f)]
    [InlineData("sign 0 -400 200 600", null)]
    public void AHintStepsDownClearOrIsLeftOut(string inTheWay, float? drop)
    {
        var room = Room(inTheWay);
        Assert.Equal(drop, room.Drop(Bar));
    }

    private static PlateRoom Room(string inTheWay)
    {
        var room = new PlateRoom();
        foreach (var part in inTheWay.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var words = part.Split(' ');
            var box = new Rect(float.Parse(words[1]), float.Parse(words[2]), float.Parse(words[3]), float.Parse(words[4]));
            switch (words[0])
            {
                case "aim": room.Aim = box; break;
                case "sign": room.Signs.Add(box); break;
                case "taken": room.Taken.Add(box); break;
                case "own": room.Frames.Add((box, Owner)); break;
                case "frame": room.Frames.Add((box, Other)); break;
                default: throw new ArgumentException(part);
            }
        }

        return room;
    }

    /// <summary>What the owner's plate must not lie on: all but its own frame, and the signs too unless left out.</summary>
    private static List<Rect> Obstacles(PlateRoom room, bool withSigns = true) =>
        [.. room.Aim is { } aim ? [aim] : Array.Empty<Rect>(), .. withSigns ? room.Signs : [], .. room.Taken,
            .. room.Frames.Where(frame => frame.Target != Owner).Select(frame => frame.Box)];
}
