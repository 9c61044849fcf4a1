namespace Content.Screens;

/// <summary>Labels in the theme's styles. Each takes a term, or none when a view will set its text.</summary>
public static class Texts
{
    extension(IUiPart parent)
    {
        public Label Label(string? term = null, float size = 18) =>
            parent.Add(new Label { Term = term, FontSize = size, Color = Theme.Text });

        /// <summary>The name of a screen, in capitals.</summary>
        public Label Title(string? term = null, float size = 28) =>
            parent.Add(new Label { Term = term, FontSize = size, Color = Theme.Text, IsBold = true, IsUpperCase = true, Tracking = 0.04f });

        public Label Heading(string? term = null, float size = 22) => parent.Label(term, size).Bold();

        /// <summary>Small muted capitals over a group or a column.</summary>
        public Label Caption(string? term = null) =>
            parent.Add(new Label { Term = term, FontSize = 14, Color = Theme.Muted, IsBold = true, IsUpperCase = true, Tracking = 0.07f });

        /// <summary>Running text, as tall as its lines need.</summary>
        public Label Paragraph(string? term = null, float size = 18) =>
            parent.Add(
                new Label { Term = term, FontSize = size, Color = Theme.Text.Shade(0.88f), Wraps = true, Alignment = Anchor.TopLeft });

        /// <summary>Bold, centred and shadowed, to be read over the world.</summary>
        public Label HudText(string? term = null, float size = 18) => parent.Add(
            new Label { Term = term, FontSize = size, Color = Theme.Text, IsBold = true, HasShadow = true, Alignment = Anchor.Center });
    }

    extension(Label label)
    {
        /// <summary>Gives it a text that is no term: a number, a name.</summary>
        public Label Showing(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Bold()
        {
            label.IsBold = true;
            return label;
        }

        public Label Muted() => label.Colored(Theme.Muted);

        /// <summary>For a text whose size changes every frame, such as a number that shrinks as it rises.</summary>
        public Label ChangingSize()
        {
            label.ChangesSize = true;
            return label;
        }
    }
}
