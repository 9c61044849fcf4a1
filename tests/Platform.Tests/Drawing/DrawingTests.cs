/*
 * Covers drawing as far as it can be checked without a screen: camera projection, how long effects
 * play, portraits, textures and the letter atlas. The texture and atlas tests rest on one
 * contract: changes gather until `TakeChangedRows` hands them over, and taking them empties the
 * record. Its answer is a range of rows, (0, 0) for no change, or null when the whole texture is
 * wanted. Tests that need one change on its own therefore take the earlier ones first.
 */
using System.Globalization;
using Tests;

namespace Platform.Tests.Drawing;

public sealed class DrawingTests : HostTest
{
    [Fact]
    public void A_camera_projects_to_pixels_from_the_bottom_left_and_its_rays_lead_back()
    {
        // With a yaw of 90 the camera looks along +X and its right is -Z. The point lies 10 ahead,
        // 5 right and 5 up.
        var camera = new SceneObject("Camera") { Position = new(1, 2, 3), Rotation = Quaternion.Euler(0, 90, 0) }
            .Add(new Camera { FieldOfView = 90 });
        // The drawn offset must not move the projection: the expected pixel is reckoned from the
        // owner's position alone.
        camera.DrawnOffset = Vector3.One;
        var aheadRightAndUp = new Vector3(11, 7, -2);

        var pixel = camera.WorldToScreen(aheadRightAndUp);
        var ray = camera.ScreenRay(pixel.AsVector2());

        // A field of view of 90 sees 10 up and 10 down at a depth of 10, so 5 is half of the
        // half-height. On 1280 by 720 that is 180 pixels from the centre (640, 360), and Z holds
        // the depth.
        Assert.True(Vector3.Distance(new(820, 540, 10), pixel) < 0.01f, $"{pixel}");
        Assert.True(Vector3.Angle(ray.Direction, aheadRightAndUp - camera.Owner.Position) < 0.01f);
        Assert.True(camera.WorldToScreen(new(-5, 2, 3)).Z < 0);
        var frustum = new Frustum(camera.Viewpoint.ViewProjection);
        Assert.True(frustum.Intersects(Bounds.Around(aheadRightAndUp, Vector3.Zero)));
        // This point is 11 up at a depth of 10, just past the edge at 10; the next lies behind the
        // camera.
        Assert.False(frustum.Intersects(Bounds.Around(new(11, 13, 3), Vector3.Zero)));
        Assert.False(frustum.Intersects(Bounds.Around(new(-5, 2, 3), Vector3.Zero)));
    }

    [Fact]
    public void An_effect_plays_until_the_last_particle_beneath_it_could_have_died_even_unwatched()
    {
        var flash = new SceneObject("Blast").Add(new ParticleEmitter(new() { Burst = 5, Lifetime = (0.1f, 0.2f) }) { PlaysOnEnable = false });
        // Playing the parent plays this child too. It loops, so its particles decide how long the
        // whole effect lasts.
        flash.Owner.Child("Smoke")
            .Add(new ParticleEmitter(new() { Rate = 9, Loops = true, Lifetime = (1, 2) }) { PlaysOnEnable = false });
        Assert.False(flash.IsPlaying);

        flash.Play();
        StepSeconds(5);
        flash.Stop();
        // A particle born just before the stop can live 2 s. At 1.8 s the effect still counts as
        // playing, at 2.1 s no longer, though nothing draws it.
        StepSeconds(1.8f);
        Assert.True(flash.IsPlaying);

        StepSeconds(0.3f);
        Assert.False(flash.IsPlaying);
    }

    [Fact]
    public void A_portrait_frames_its_subject_and_leaves_the_scene_as_it_was()
    {
        var before = Atmosphere.Current;
        var portrait = new Portrait(4, 4, stand =>
        {
            stand.Child("Card", new(7, 3, 0)).Add(new MeshRenderer(Mesh.Quad, Material.Plain));
            // Within the recipe `Atmosphere.Current` is the portrait's own, so putting out its sun
            // must leave the scene's at full strength. Nor may the card show up among the current
            // stage's renderers.
            Atmosphere.Current.SunStrength = 0;
            Assert.Empty(Stage.Current.Renderers);
        });
        Vector3[] corners = [];

        portrait.Take((_, view, _) =>
        {
            corners = [.. Mesh.Quad.Positions.Select(corner => view.WorldToViewport(corner + new Vector3(7, 3, 0)))];
            // The picture is 4 by 4 pixels of 4 bytes, so 64 bytes are handed back.
            return new byte[64];
        });

        // Measured from the centre, a corner must reach at least 0.4 towards an edge and at most
        // 0.5: the card fills the picture without being cut.
        Assert.All(corners, corner => Assert.InRange(Math.Max(Math.Abs(corner.X - 0.5f), Math.Abs(corner.Y - 0.5f)), 0.4f, 0.5f));
        Assert.Same(before, Atmosphere.Current);
        Assert.Equal(Atmosphere.DayStrength, before.SunStrength);
        Assert.Empty(Host.Scenes.Active.Roots);
    }

    [Fact]
    public void Only_pixels_that_can_be_painted_again_are_handed_over_and_forgotten()
    {
        var painted = Texture.Paint(2, 1, (u, _) => new Color(u, 0, 0, 1));
        byte[] painting = [.. painted.Pixels];
        var taken = painted.TakePixels();
        Assert.Equal(painting, taken);
        // Wiping the array that was taken proves that the texture paints a new one when asked
        // again.
        Array.Clear(taken!);
        Assert.NotSame(taken, painted.Pixels);
        Assert.Equal(painting, painted.Pixels);

        byte[] given = [1, 2, 3, 4];
        var fixedPicture = new Texture(1, 1, given);
        var replaced = Texture.Paint(1, 1, (_, _) => Color.White);
        replaced.Replace([5, 6, 7, 8]);
        // Pixels that were given or replaced have no paint function to bring them back, so the
        // texture keeps them and returns null.
        Assert.Null(fixedPicture.TakePixels());
        Assert.Null(replaced.TakePixels());
        Assert.Same(given, fixedPicture.Pixels);
        Assert.Equal([5, 6, 7, 8], replaced.Pixels);
    }

    /// <summary>
    /// A change is written as top+count, and R replaces the pixels. The range is the smallest that
    /// covers the changes: "6+2 1+1" touches rows 6 to 7 and row 1, so it starts at 1 and counts 7.
    /// A replacement outweighs row changes on either side of it.
    /// </summary>
    [Theory]
    [InlineData("", null, null)]
    [InlineData("2+3", 2, 3)]
    [InlineData("2+3 4+1", 2, 3)]
    [InlineData("6+2 1+1", 1, 7)]
    [InlineData("1+1 R", null, null)]
    [InlineData("R 5+2", null, null)]
    public void Rows_painted_over_in_place_are_handed_on_once_and_a_replacement_asks_for_everything(
        string changes, int? top, int? count)
    {
        var texture = new Texture(2, 8, new byte[2 * 8 * 4]);
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var versionBefore = texture.Version;
            if (change == "R")
            {
                texture.Replace(new byte[2 * 8 * 4]);
            }
            else
            {
                var parts = change.Split('+');
                texture.ChangeRows(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
            }

            Assert.Equal(versionBefore + 1, texture.Version);
        }

        var expected = changes == "" ? (0, 0) : top is { } first ? (first, count!.Value) : ((int, int)?)null;
        Assert.Equal(expected, texture.TakeChangedRows());
        Assert.Equal((0, 0), texture.TakeChangedRows());
        // Rows 6 to 8 would run past the last row of eight, which is 7.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.ChangeRows(6, 3));
    }

    [Fact]
    public void A_new_letter_changes_only_the_rows_of_its_shelf_of_the_letter_texture()
    {
        var atlas = new GlyphAtlas(isSeenFromAfar: false);
        var (_, part) = atlas.Get(Typeface.Regular, 'W', 20, 0);
        var rows = atlas.Texture.TakeChangedRows();
        // Null would mean that the whole texture has to be handed on for one letter.
        Assert.NotNull(rows);
        var (top, count) = rows.Value;
        var height = atlas.Texture.Height;

        // The letter's part of the texture has a border of one pixel round the painted rows, and counts from the bottom.
        Assert.Equal(top - 1, height - ((part.Y + part.Height) * height), 3);
        Assert.Equal(count + 2, part.Height * height, 3);
        Assert.InRange(count, 10, 30);
        // A byte of coverage a texel.
        Assert.Equal(atlas.Texture.Width * height, atlas.Texture.Pixels.Length);
        Assert.True(atlas.Texture.Pixels.AsSpan(top * atlas.Texture.Width, count * atlas.Texture.Width).ContainsAnyExcept((byte)0));

        // The same letter at the same size is found again, with nothing painted.
        atlas.Get(Typeface.Regular, 'W', 20, 0);
        Assert.Equal((0, 0), atlas.Texture.TakeChangedRows());
    }

    // A new level starts the letters afresh behind its loading screen, where a texture grown in play left a megabyte of garbage.
    [Fact]
    public void The_letter_texture_started_afresh_is_wiped_in_place_and_fills_again_from_its_top()
    {
        var atlas = new GlyphAtlas(isSeenFromAfar: false);
        var (_, first) = atlas.Get(Typeface.Regular, 'W', 20, 0);
        atlas.Get(Typeface.Regular, 'A', 20, 0);
        // Empties the record, so that the rows taken below come from `StartAfresh` alone.
        _ = atlas.Texture.TakeChangedRows();
        var (texture, pixels) = (atlas.Texture, atlas.Texture.Pixels);

        atlas.StartAfresh();

        Assert.Same(texture, atlas.Texture);
        Assert.Same(pixels, atlas.Texture.Pixels);
        Assert.False(pixels.AsSpan().ContainsAnyExcept((byte)0));
        // The wipe is reported as a range over the full height, not as null, since the pixels were
        // not replaced.
        Assert.Equal((0, texture.Height), texture.TakeChangedRows());
        var (_, again) = atlas.Get(Typeface.Regular, 'A', 20, 0);
        // "A" had the second place before; now it gets the one "W" had, which shows that the
        // shelves start over.
        Assert.Equal((first.X, first.Y), (again.X, again.Y));
    }

    // Growing the interface's letters in play left the old pixels as garbage, 2 MB in one frame at 512 rows: from 256 rows a full
    // texture is wiped in place, unless one frame's letters do not fit in it. The letters seen from afar start smaller and grow.
    [Theory]
    [InlineData(false, false, 256, true)]
    [InlineData(false, true, 512, false)]
    [InlineData(true, false, 256, false)]
    public void A_full_letter_texture_grows_only_below_256_rows_or_for_one_frame_that_does_not_fit(
        bool isSeenFromAfar, bool mustGrow, int height, bool isWipedInPlace)
    {
        var atlas = new GlyphAtlas(isSeenFromAfar);
        var (texture, pixels) = (atlas.Texture, atlas.Texture.Pixels);
        var letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
        // Up to 40 sizes from 30 to 49.5 of 52 letters each are asked for, until an empty part
        // says there is no room.
        var placed = Enumerable.Range(0, 40).SelectMany(n => letters.Select(letter => (letter, size: 30f + n / 2f)))
            .Select(glyph => atlas.Get(Typeface.Regular, glyph.letter, glyph.size, 0).Part)
            .TakeWhile(part => part != default).Count();
        // The upper bound, one less than the 2080 letters on offer, proves that the atlas really
        // ran full.
        Assert.InRange(placed, 10, (40 * letters.Length) - 1);

        Assert.True(atlas.MakeRoom(mustGrow));

        Assert.Equal(height, atlas.Texture.Height);
        // Wiped in place means that both the texture and its pixel array are still the same
        // objects.
        Assert.Equal(isWipedInPlace, ReferenceEquals(texture, atlas.Texture) && ReferenceEquals(pixels, atlas.Texture.Pixels));
        Assert.False(atlas.Texture.Pixels.AsSpan().ContainsAnyExcept((byte)0));
        Assert.NotEqual(default, atlas.Get(Typeface.Regular, 'A', 30, 0).Part);
        // With one letter in the fresh atlas there is nothing to make room for, even when growth
        // is asked for.
        Assert.False(atlas.MakeRoom(mustGrow));
    }
}
