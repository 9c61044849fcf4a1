using Engine.Extensions.Audio;

namespace Content.Screens;

/// <summary>Buttons that click audibly and show hover, press and disabled.</summary>
public static class Buttons
{
    extension(IUiPart parent)
    {
        public Button Button(string? term = null, Sprite? icon = null) => parent.TextButton(term, icon, Theme.Control, Theme.Text);

        /// <summary>The one main action of a screen.</summary>
        public Button PrimaryButton(string? term = null, Sprite? icon = null) => parent.TextButton(term, icon, Theme.Amber, Theme.Ink);

        /// <summary>For what cannot be undone.</summary>
        public Button DangerButton(string? term = null, Sprite? icon = null) =>
            parent.TextButton(term, icon, Theme.Enemy.Shade(0.85f), Theme.Text);

        public Button IconButton(Sprite icon, float size = Theme.ControlHeight, Color? color = null)
        {
            var face = parent.Card(color ?? Theme.Control).Sized(size, size);
            face.Icon(icon, size / 2).At(Anchor.Center);
            return face.Clickable();
        }

        /// <summary>A cross that Escape presses too.</summary>
        public Button CloseButton()
        {
            var face = parent.Card(Theme.Raised).AsRow().Padded(10, 0).Tall(40);
            face.Caption("Key.Escape");
            face.Icon(Icons.Close, 18);
            return face.Clickable(EUiAudioClip.Close).WithHotkey(Key.Escape, isPrinted: false);
        }

        /// <summary>A round glass button of the HUD.</summary>
        public Button HudButton(Sprite icon, float size = 56) => parent.HudButton(new Button(), icon, size);

        /// <summary>The same look for a button of the game's own kind.</summary>
        public T HudButton<T>(T button, Sprite icon, float size = 56) where T : Button
        {
            var face = parent.Icon(Surfaces.Disc, size).Colored(Theme.Glass);
            face.Icon(icon, size * 0.52f).At(Anchor.Center);
            face.Cover(Theme.Text.WithAlpha(0.3f), Surfaces.ThinRing);
            return face.Controlled(button);
        }

        private Button TextButton(string? term, Sprite? icon, Color color, Color ink)
        {
            var face = parent.Card(color).AsRow(10).Padded(20, 0).Centered().Tall(Theme.ControlHeight);
            face.Shade = Theme.Sheen;
            if (icon is not null)
            {
                face.Icon(icon, 22).Colored(Icons.HasOwnColors(icon) ? Color.White : ink);
            }

            face.Title(term, 17).Colored(ink).Centered();
            return face.Clickable();
        }
    }

    extension(Image face)
    {
        /// <summary>Makes any image a button: a tile, a card, a row of a list.</summary>
        public Button Clickable(EUiAudioClip sound = EUiAudioClip.Click) =>
            face.Controlled(new AudioButtonBehaviour { OnClickAudioClip = sound });

        /// <summary>Puts a control on the image, which from then on shows the control's state.</summary>
        public T Controlled<T>(T control) where T : Control
        {
            face.Owner.Add(control);
            face.Owner.Add(new ControlLook(control, face));
            return control;
        }
    }

    extension(Control control)
    {
        /// <summary>The label of a button or a toggle of the kit, for a view that sets its text.</summary>
        public Label Text => control.Owner.GetInChildren<Label>();

        /// <summary>The first picture on a button of the kit, for a view that swaps it.</summary>
        public Image Glyph =>
            control.Owner.Children.Select(child => child.Find<Image>()).First(image => image?.Fit == SpriteFit.Contain)!;
    }

    /// <summary>Lets a key press the button, and prints it: beside a text, or on the lower edge of anything else.</summary>
    public static T WithHotkey<T>(this T button, Key key, bool isPrinted = true) where T : Button
    {
        button.Hotkeys = [.. button.Hotkeys, key];
        if (isPrinted && button.KeyCap(key, 20) is var cap && button.Widget.Layout is not RowLayout)
        {
            cap.At(Anchor.Bottom, 0, -11);
        }

        return button;
    }
}
