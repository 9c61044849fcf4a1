namespace Playtest;

// The interface, found by what a player reads and worked with the real mouse.
public sealed partial class Scenario
{
    private const float ControlTimeout = 10;

    /// <summary>The labels on the screen, front first.</summary>
    public IEnumerable<Label> Labels => Host.Ui.Shown.Reverse().Select(shown => shown.Widget).OfType<Label>().Where(label => label.IsRunning);

    /// <summary>Whether a label reads this, in any case, or shows this term.</summary>
    public bool ShowsText(string textOrTerm) => Labels.Any(label => Reads(label, textOrTerm));

    /// <summary>Clicks the frontmost usable control with this text or term on it, waiting for one to appear.</summary>
    public void Click(string textOrTerm)
    {
        WaitUntil(() => Find() is not null, ControlTimeout, $"a control reads \"{textOrTerm}\"");
        Click(Find()!);

        Control? Find() => Labels.Where(label => Reads(label, textOrTerm))
            .Select(label => label.Owner.FindInParents<Control>())
            .FirstOrDefault(control => control is { IsUsable: true });
    }

    /// <summary>Clicks the middle of a control or widget; it fails when something else covers that.</summary>
    public void Click(IUiPart part) => WithFreeCursor(() =>
    {
        Note($"click {part.Widget.Owner}");
        ClickAt(Reach(part.Widget));
    });

    /// <summary>Drags a slider's knob to a value.</summary>
    public void Slide(Slider slider, float value) => WithFreeCursor(() =>
    {
        Reach(slider.Widget);
        var track = slider.Track.ScreenRect;
        Drag(Along(slider.Fraction), Along(Maths.InverseLerp(slider.Min, slider.Max, value)));

        Vector2 Along(float fraction) => track.Center with { X = track.X + track.Width * fraction };
    });

    /// <summary>Replaces a field's text and presses Enter.</summary>
    public void Enter(TextField field, string text)
    {
        Click(field);
        Tap(Key.End);
        for (var letters = field.Text.Length; letters > 0; letters--)
        {
            Tap(Key.Backspace);
        }

        Type(text);
        Tap(Key.Enter);
    }

    /// <summary>Fails when a text on the screen overflows its box, leaves the screen or is an untranslated term.</summary>
    public void CheckScreen()
    {
        if (ScreenCheck.Faults(Host) is [_, ..] faults)
        {
            throw Failure($"The screen has faults in {Host.Terms.Language} at {Screen.Size}:\n{string.Join('\n', faults)}");
        }
    }

    /// <summary>Lets a screen that has just opened come to rest, shoots it and checks it.</summary>
    public void Inspect(string name, float seconds = 0.2f)
    {
        WaitSeconds(seconds);
        Shoot(name);
        CheckScreen();
    }

    private bool Reads(Label label, string textOrTerm) =>
        label.Text == Host.Terms.Translate(textOrTerm) || label.ShownText.Equals(textOrTerm, StringComparison.OrdinalIgnoreCase);

    private void WithFreeCursor(Action act)
    {
        var wasCaptured = Mouse.IsCaptured;
        if (wasCaptured)
        {
            Hold(Key.LeftAlt);
            Step();
        }

        act();
        if (wasCaptured)
        {
            Release(Key.LeftAlt);
            Step();
        }
    }

    private Vector2 Reach(Widget widget)
    {
        WaitUntil(() => IsUnderItsMiddle() || WheelTowards(), ControlTimeout, $"the pointer can reach {widget.Owner}");
        if (widget.Owner.FindInParents<ScrollView>() is not null)
        {
            // The list glides on after the last notch.
            WaitSeconds(0.4f);
        }

        return widget.ScreenRect.Center;

        bool IsUnderItsMiddle() => Host.Ui.HitTest(widget.ScreenRect.Center)?.Owner.IsWithin(widget.Owner) == true;

        bool WheelTowards()
        {
            if (widget.Owner.FindInParents<ScrollView>() is { } scroll)
            {
                var away = widget.ScreenRect.Center - scroll.Widget.ScreenRect.Center;
                Host.Input.MoveCursorTo(scroll.Widget.ScreenRect.Center);
                Host.Input.TurnWheel(0.25f * MathF.Sign(scroll.IsHorizontal ? -away.X : away.Y));
            }

            return false;
        }
    }
}
