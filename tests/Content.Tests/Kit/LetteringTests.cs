/*
 * Bakes a site with one painted letter, one signboard and one ground lettering, then reads the
 * sign faces among its fixtures. A face's size is not on the fixture, so each is fitted to a fresh
 * object and read from there.
 */
using Content.Kit;
using Game.Common.Ui.CharacterIndicators;
using Tests;

namespace Content.Tests;

public sealed class LetteringTests : HostTest
{
    /// <summary>Markers keep clear of letters painted on a face, once for a board, and not of letters painted on the ground.</summary>
    [Fact]
    public void LettersOnAFaceHoldOneSignFaceOfTheirSizeAndLettersOnTheGroundNone()
    {
        var site = new Site();
        site.Lettering("3", new(1, 2, 3), 0.4f, Color.White);
        site.Signboard(new(10, 0, 0), 0, "FIRE", Color.White);
        site.GroundLettering("SLOW", new(-5, 0, 0), 0, 1, Color.White);
        var faces = site.Bake().Fixtures.Where(fixture => fixture.Name == "Sign Face").ToList();

        Assert.Equal(2, faces.Count);
        // Faces come in the order in which they were painted, so the first is the letter's and the
        // second the board's.
        Assert.Equal(new Vector3(1, 2, 3), faces[0].Position);
        var sizes = faces.Select(fixture =>
        {
            var holder = new SceneObject("Face");
            fixture.Fit(holder);
            return holder.Get<SignFace>().Size;
        }).ToList();
        // The height may be up to twice the 0.4 asked for, which leaves room for a margin.
        Assert.InRange(sizes[0].Y, 0.4f, 0.8f);
        Assert.InRange(sizes[0].X, sizes[0].Y * 0.5f, sizes[0].Y * 1.5f);
        Assert.True(sizes[1].X > sizes[0].X, $"The board's face {sizes[1]} is no larger than one letter's {sizes[0]}.");
    }
}
