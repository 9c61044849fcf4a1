/*
 * Builds settings lines by nesting a named Setting row in an icon row and adding a slider with a
 * label. A Readout on the line polls the slider and has the row's own callback write the label.
 */
namespace Content.Screens;

/// <summary>The lines of a settings window: an icon, a name, a slider and its value in words.</summary>
public static class SettingRows
{
    extension(IUiPart parent)
    {
        // A value of 0.256 reads as 26%.
        public Slider VolumeSlider(string term, Sprite icon) =>
            parent.SliderRow(term, icon, (label, value) => label.Text = $"{value * 100:F0}%");

        // The value, cut to a whole number, indexes Quality.Names, so the slider's range must stay
        // within it.
        public Slider QualitySlider(string term) =>
            parent.SliderRow(term, Icons.Eye, (label, value) => label.Term = $"Quality.{Quality.Names[(int)value]}");

        public Widget IconRow(Sprite icon)
        {
            var row = parent.Row(12);
            row.Icon(icon, 22).Colored(Theme.Muted);
            return row;
        }

        private Slider SliderRow(string term, Sprite icon, Action<Label, float> show)
        {
            var line = parent.IconRow(icon).Setting(term, nameWidth: 130).Grown();
            var slider = line.Slider().Grown();
            line.Owner.Add(new Readout(slider, line.Heading(size: 16).Aligned(Anchor.Right).Wide(80), show));
            return slider;
        }
    }

    private sealed class Readout(Slider slider, Label label, Action<Label, float> show) : Component
    {
        private float? _shown;

        protected override void OnLateUpdate()
        {
            // Null at first, so the first update writes the label; after that the text is rebuilt
            // on a change alone.
            if (_shown != slider.Value)
            {
                _shown = slider.Value;
                show(label, slider.Value);
            }
        }
    }
}
