/*
 * Checks where widgets end up, how large they become and what drawing them costs, by building
 * small trees under the canvas and reading back rectangles, vertices, pixels or allocation counts.
 * Positions on screen are pixels with y growing upwards; sizes are canvas units, which equal
 * pixels on the 1280 by 720 screen that a test starts with. Tests that look into the overlay step
 * a frame and then draw before they read it.
 */
namespace Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale in the rows is the smaller of width / 1280 and height / 720: 1024 by 768 gives
    /// min(0.8, 1.07) = 0.8, and 2560 by 1080 gives min(2, 1.5) = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void An_anchored_widget_keeps_its_corner_on_any_screen(float width, float height, float scale)
    {
        var widget = Put(Canvas, new Widget { AnchorMin = Anchor.TopRight, AnchorMax = Anchor.TopRight, Pivot = Anchor.TopRight });
        (widget.Size, widget.AnchoredPosition) = (new(100, 50), new(-10, -20));
        Step();

        // No frame is stepped after this, so ScreenRect has to be up to date with the new size
        // when it is read.
        Host.ScreenSize = new(width, height);

        Assert.Equal(0, Vector2.Distance(new(width - 10 * scale, height - 20 * scale), widget.ScreenRect.Max), 0.01f);
        Assert.Equal(100 * scale, widget.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void A_widget_stays_where_its_scene_object_is_moved_and_takes_the_frame_of_a_new_parent()
    {
        // Twice 1280 by 720, so one canvas unit covers two pixels below.
        Host.ScreenSize = new(2560, 1440);
        var marker = Put(Canvas, 10, 10);
        Step();

        // The marker starts at the centre, x = 1280. Moving its scene object 200 pixels right must
        // come back as an anchored offset of 200 / 2 = 100 units.
        marker.Owner.Position = new(1480, 720, 0);
        Step();
        Assert.Equal((new Vector2(1480, 720), new Vector2(100, 0)), (marker.Position, marker.AnchoredPosition));

        var holder = Put(Canvas, new Widget { AnchorMin = Anchor.Left, AnchorMax = Anchor.Left });
        // Without the world pose the marker keeps its offset of 100 units, now counted from the
        // holder on the left edge: 0 + 100 * 2 = 200 pixels.
        marker.Owner.SetParent(holder.Owner, keepWorldPose: false);
        Assert.Equal(new Vector2(200, 720), marker.Position);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_skips_what_is_off()
    {
        var row = Put(Canvas, new Widget { Size = new(440, 60), Layout = new RowLayout { Gap = 10, Padding = 10 } });
        Widget[] members = [Put(row, 100, 0), Put(row, 500, 0), Put(row, new Widget { Grow = 1 }), Put(row, new Widget { Grow = 2 })];
        // Switched off, the 500 wide member must take neither room nor a gap; counted in, it would
        // leave nothing to share.
        members[1].Owner.IsActive = false;

        // The row spans x 420 to 860, or 430 to 850 inside its padding. Of those 420 units the
        // first member takes 100 and two gaps take 20, so 300 are shared 1 to 2 as 100 and 200.
        Assert.Equal(new Rect(540, 340, 100, 40), members[2].ScreenRect);
        Assert.Equal(new Rect(650, 340, 200, 40), members[3].ScreenRect);
    }

    [Fact]
    public void A_column_is_as_tall_as_its_wrapped_text_in_the_present_language()
    {
        Host.Terms.Add("English", [new("Hint", "<b>Short</b>")]);
        Host.Terms.Add("Russian", [new("Hint", "Длинная подсказка в несколько строк")]);
        var column = Put(Canvas, new Widget { Size = new(150, 0), Layout = new ColumnLayout { Padding = 5 } });
        var label = Put(column, new Label { Term = "Hint", FontSize = 20, Wraps = true });
        // The markup is gone from the shown text, and one line of 25 plus 5 of padding above and
        // below makes 35.
        Assert.Equal(("Short", 35), (label.ShownText, column.Rect.Height));

        // Changing the language alone must lay the column out again, as no frame runs before the
        // height is read.
        Host.Terms.Language = "Russian";

        Assert.Equal(10 + 4 * 25, column.Rect.Height);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// The text is the same in each row, so the width alone decides whether it can be made to fit.
    /// </summary>
    [Theory]
    [InlineData(400, false)]
    [InlineData(130, false)]
    [InlineData(60, true)]
    public void A_label_shrinks_into_its_box_or_owns_up(float width, bool overflows)
    {
        var label = Put(Canvas, new Label { Text = "Перестрелка", FontSize = 32, Size = new(width, 40) });
        Step();
        Host.Ui.Draw();

        var xs = Host.Ui.Overlay.Vertices.ConvertAll(vertex => vertex.Position.X);
        // Four vertices a letter for the 11 letters, so a label that is too narrow still draws its
        // whole word.
        Assert.Equal(11 * 4, xs.Count);
        // Ties the flag to what is drawn: Overflows must be true exactly when a vertex lies more
        // than 2 pixels past the right edge.
        Assert.Equal((overflows, overflows), (label.Overflows, xs.Max() > label.ScreenRect.Max.X + 2));
    }

    [Fact]
    public void The_painter_covers_pixels_by_area_and_cuts_holes()
    {
        // The centre lies off the pixel grid, so edge pixels are partly covered and the sum below
        // depends on their alpha.
        var pixels = ShapePainter.Paint(40, 40, 1, painter => painter.Fill(Silhouette.Ring(20.3f, 19.6f, 12, 6))).Pixels;

        // Every fourth byte is alpha. A ring of middle radius 12 and thickness 6 reaches from 9 to
        // 15, so its area is pi * (225 - 81) = tau * 12 * 6, about 452 pixels.
        Assert.Equal(MathF.Tau * 12 * 6, pixels.Where((_, i) => i % 4 == 3).Sum(alpha => alpha / 255f), tolerance: 2);
        Assert.Equal(0, pixels[(20 * 40 + 20) * 4 + 3]);
    }

    [Fact]
    public void A_number_that_shrinks_as_it_rises_allocates_nothing_once_its_few_sizes_are_painted()
    {
        var label = Put(Canvas, new Label { Size = new(220, 80), HasShadow = true, IsBold = true, ChangesSize = true });
        label.Text = "-38";
        // The first rise paints the letters at the sizes it passes, 32 down to 22.5, so that the
        // second can be measured against a filled texture.
        Rise(offset: 0);

        // Another rise at sizes and places between those of the first paints no letter, and leaves no garbage. The runtime may
        // charge a thread the unused rest of its allocation block, under 8 KB, at a moment of its own; garbage that the
        // painting makes shows in every frame, so one charged frame below that is the runtime's and not the number's.
        var letters = Host.Ui.Overlay.Batches[0].Texture;
        var version = letters.Version;
        // Made before the measured frames, so the array itself is not charged to one of them.
        var charged = new long[20];
        Rise(offset: 0.3f, charged);
        Assert.Equal(version, letters.Version);
        Assert.True(charged.Count(bytes => bytes != 0) <= 1 && charged.Max() < 8192, $"Allocated a frame: {string.Join(", ", charged)}");

        void Rise(float offset, long[]? bytes = null)
        {
            for (var frame = 0; frame < 20; frame++)
            {
                // Read before the label changes, so that the cost of setting its size and place
                // counts too.
                var before = GC.GetAllocatedBytesForCurrentThread();
                (label.FontSize, label.Position) = (32 - frame * 0.5f - offset, new Vector2(300.1f + offset, 200 + frame * 1.7f + offset));
                Step();
                Host.Ui.Draw();
                bytes?[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var column = Put(Canvas, new Image { Layout = new ColumnLayout(), TakesHits = true });
        var label = Put(column, new Label { Wraps = true });
        Put(column, new Image { Size = new(40, 40), FillAmount = 0.3f, FillDirection = FillDirection.Clockwise }).Owner.Add<Button>();
        // The first round pays for what is built once, such as buffers and letters, and must run
        // before the counter is read.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 5; frame++)
            {
                // Setting the same number again is part of the steady frame, so it must not make a
                // new string.
                label.SetNumber(1234);
                Step();
                Host.Ui.Draw();
            }
        }
    }
}
