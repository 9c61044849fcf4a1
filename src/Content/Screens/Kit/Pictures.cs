namespace Content.Screens;

/// <summary>Icons, pictures and gauges.</summary>
public static class Pictures
{
    extension(IUiPart parent)
    {
        public Image Icon(Sprite? sprite, float size = 24) => parent.Picture(sprite).Sized(size, size);

        /// <summary>A sprite that keeps its proportions.</summary>
        public Image Picture(Sprite? sprite = null, SpriteFit fit = SpriteFit.Contain) =>
            parent.Add(new Image { Sprite = sprite, Fit = fit });

        /// <summary>Covers the parent with a colour, or with a coloured sprite such as <see cref="Surfaces.Band"/>.</summary>
        public Image Cover(Color color, Sprite? sprite = null) => parent.Add(new Image { Sprite = sprite, Color = color }).Stretched();

        /// <summary>A line around the parent, as marks a chosen card.</summary>
        public Image Border(Color color, float width = 2, float radius = Theme.Corner) =>
            parent.Cover(color, Surfaces.Outline(radius, width));

        /// <summary>A gauge. Returns the track, to be placed; a view sets the <see cref="Image.FillAmount"/> of the fill.</summary>
        public Image Bar(out Image fill, Color? color = null, float height = 8)
        {
            var radius = MathF.Min(height / 2 - 1, 4);
            var track = parent.Card(Theme.Ink.WithAlpha(0.7f), radius).Tall(height);
            fill = track.Cover(color ?? Theme.Amber, Surfaces.Rounded(radius));
            fill.Shade = Theme.Sheen;
            return track;
        }

        /// <summary>A ring on the parent, beneath its other children, that closes clockwise as its fill amount rises.</summary>
        public Image Dial(Color? color = null, Sprite? sprite = null)
        {
            var dial = parent.Cover(color ?? Theme.Amber, sprite ?? Surfaces.Ring);
            dial.FillDirection = FillDirection.Clockwise;
            dial.Owner.SiblingIndex = 0;
            return dial;
        }

        /// <summary>An icon and a number on dark glass: money, kills, time.</summary>
        public Image Counter(Sprite icon, out Label amount)
        {
            var plate = parent.Plate().Tall(40);
            plate.Icon(icon);
            amount = plate.Heading(size: 20).Showing("0");
            return plate;
        }

        /// <summary>A word on a small coloured tag.</summary>
        public Image Badge(out Label text, string? term = null, Color? color = null)
        {
            var badge = parent.Card(color ?? Theme.Amber, radius: 5).AsRow().Padded(8, 0).Tall(24);
            text = badge.Caption(term).Colored(Theme.Ink);
            return badge;
        }

        /// <summary>A key's name on a little cap.</summary>
        public Image KeyCap(Key key, float height = 22)
        {
            var cap = parent.Card(Theme.Text, radius: height / 5).AsRow().Tall(height).Centered();
            cap.Shade = Theme.Sheen;
            if (key is Key.MouseLeft or Key.MouseRight)
            {
                cap.Wide(height).Icon(key == Key.MouseLeft ? Icons.MouseLeft : Icons.MouseRight, height * 0.8f).Colored(Theme.Ink);
            }
            else if (key is >= Key.A and <= Key.Digit9)
            {
                Name(cap.Wide(height)).Text = key.ToString()[^1..];
            }
            else
            {
                Name(cap.Padded(height * 0.3f, 0)).Term = $"Key.{key}";
            }

            return cap;

            Label Name(Image face) => face.Heading(size: MathF.Max(14, height / 2)).Colored(Theme.Ink).Centered();
        }
    }
}
