/*
 * Builds form controls under a parent and returns the control, for the caller to read or set. Each
 * helper lays out the visible parts, attaches the control, and adds look components that copy its
 * state to those parts in every late update. Toggles share Showing for this, which feeds a glide
 * from 0 to 1 into a drawing callback.
 */
namespace Content.Screens;

/// <summary>Toggles, sliders and text fields.</summary>
public static class Inputs
{
    extension(IUiPart parent)
    {
        /// <summary>A line of a form: its name at the left; add the control to what is returned.</summary>
        public Widget Setting(string term, float nameWidth = 200)
        {
            // The fixed name width makes the controls of several lines start at the same x.
            var line = parent.Row(2 * Theme.Gap).Tall(Theme.ControlHeight);
            line.Paragraph(term).Colored(Theme.Text).Aligned(Anchor.Left).Wide(nameWidth);
            return line;
        }

        /// <summary>A whole line with a name and an on-off switch.</summary>
        public Toggle Switch(string term)
        {
            var line = parent.Row(2 * Theme.Gap).Tall(Theme.ControlHeight);
            // The name takes the spare room and so pushes the switch to the right end.
            line.Paragraph(term).Colored(Theme.Text).Aligned(Anchor.Left).Grown();
            var track = line.Card(radius: 14).Sized(54, 30);
            var knob = track.Icon(Surfaces.Disc, 22).At(Anchor.Center).Colored(Theme.Text);
            var toggle = line.Owner.Add(new Toggle());
            line.Owner.Add(new ControlLook(toggle, track));
            return toggle.Showing(on =>
            {
                // This sets Color while ControlLook sets Tint, so the two do not overwrite each
                // other.
                track.Color = Color.Lerp(Theme.Control, Theme.Amber, on);
                // At 12 from the middle, the 22 wide knob ends 4 short of the 54 wide track, the
                // same gap as above and below it.
                knob.AnchoredPosition = new Vector2(float.Lerp(-12, 12, on), 0);
            });
        }

        /// <summary>One of a set of options; it turns amber when chosen.</summary>
        public Toggle Choice(ToggleSet set, string? term = null)
        {
            var face = parent.Card().AsRow().Padded(12, 0).Tall(44);
            var label = face.Heading(term, 17).Centered().Grown();
            face.Shade = Theme.Sheen;
            return face.Controlled(new Toggle { Set = set }).Showing(on =>
            {
                face.Color = Color.Lerp(Theme.Raised, Theme.Amber, on);
                label.Color = Color.Lerp(Theme.Text, Theme.Ink, on);
            });
        }

        public Slider Slider(float min = 0, float max = 1, bool isWhole = false)
        {
            var area = parent.Box(0, 32);
            // Wide must follow Along, which resets the size. The bar spans its parent, so -24
            // takes 12 off each end, half the knob's 24, and the knob stays inside the area at
            // both ends. The inset of 12 centres the 8 high bar in 32.
            var track = area.Bar(out var fill).Along(Anchor.Top, 8, inset: 12).Wide(-24);
            var knob = track.Icon(Surfaces.Disc).At(Anchor.Center).Colored(Theme.Text.Shade(0.92f));
            var slider = area.Owner.Add(new Slider { Track = track, Min = min, Max = max, IsWhole = isWhole });
            area.Owner.Add(new ControlLook(slider, knob));
            // Moves the knob by its anchors, which works because At left its offset at zero.
            area.Owner.Add(new SliderLook(slider, fill, knob));
            return slider;
        }

        public TextField Field(int maxLength = 24)
        {
            var face = parent.Card(Theme.Well).Tall(Theme.ControlHeight);
            face.Clips = true;
            var border = face.Border(Theme.Control);
            // Plain text, so that typed markup is shown as it stands.
            var label = face.Add(new Label { Color = Theme.Text, IsRich = false }).Stretched(new Insets(16, 0));
            var caret = label.Add(new Image { Color = Theme.Amber }).At(Anchor.Left).Sized(2, 22);
            var field = face.Controlled(new TextField { Label = label, Caret = caret, MaxLength = maxLength });
            face.Owner.Add(new SwitchLook(() => field.HasFocus, focus => border.Color = Color.Lerp(Theme.Control, Theme.Amber, focus)));
            return field;
        }
    }

    private static Toggle Showing(this Toggle toggle, Action<float> show)
    {
        // The first update shows the present state at once; later changes glide over 0.1 seconds.
        toggle.Owner.Add(new SwitchLook(() => toggle.IsOn, show));
        return toggle;
    }
}
