/*
 * Drives buttons, toggles, sliders, lists and text fields with simulated mouse and keyboard input
 * and checks what they report. Input set on the host takes effect in the next Step, so the number
 * of steps between two inputs is part of what a test says. Most tests collect events in one list
 * and compare it at the end, which checks their order and also that nothing else was heard.
 */
namespace Tests;

public sealed class UiInputTests : UiTest
{
    /// <summary>
    /// The centre of the 1280 by 720 screen, where widgets without anchors of their own land. They
    /// pile up there, the later ones in front.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// What was reported, in order. The test framework makes a new instance for each test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_goes_to_the_front_and_up_to_a_parent_and_only_when_it_ends_there()
    {
        Button("back");
        var front = Button("front");
        // Invisible but hit first at the middle, so the click has to climb to its parent, the
        // front button.
        Put(front.Widget, new Image { Size = new(20, 20), TakesHits = true, Opacity = 0 });

        ClickAt(Middle);
        Drag(Middle, Vector2.Zero);
        // A button that is not interactable still catches the click, so "back" must not hear it.
        front.IsInteractable = false;
        ClickAt(Middle);
        front.Widget.TakesHits = false;
        // 30 pixels off the middle is outside the small image, which reaches 10, but inside the
        // buttons, which reach 50. With the front one taking no hits, "back" gets the click.
        ClickAt(Middle + new Vector2(30));
        Host.Ui.IsInputEnabled = false;
        ClickAt(Middle + new Vector2(30));

        Assert.Equal(["front", "back"], _heard);
    }

    [Fact]
    public void A_hotkey_goes_once_to_the_topmost_button_that_is_usable_and_listened()
    {
        Button("settings", Key.Escape);
        var close = Button("close", Key.Escape);
        // Closing itself uncovers the next button, so the second tap must reach "settings" while
        // the first must not reach both.
        close.Clicked += () => close.Owner.IsActive = false;
        Button("unlistened", Key.Escape).ClearListeners();
        Button("disabled", Key.Escape).Widget.AllowsInteraction = false;
        Step();

        Tap(Key.Escape);
        Tap(Key.Escape);
        // Lies in front of the buttons and stops the third tap, which "settings" would otherwise
        // hear again.
        Put(Canvas, new Widget { BlocksHotkeys = true });
        Step();
        Tap(Key.Escape);

        Assert.Equal(["close", "settings"], _heard);
    }

    [Fact]
    public void Capturing_the_cursor_turns_clicks_into_hotkeys_but_ignores_a_button_already_down()
    {
        var fire = Button("fire", Key.MouseLeft);
        Button("menu");
        Host.Input.Press(Key.MouseLeft);
        Host.Input.MoveCursorTo(Middle);
        Step(2);

        // The button went down before the capture, over "menu". It must neither become the hotkey
        // of "fire" nor end as a click when it is let go.
        Host.Ui.Cursor.Capture(this, true);
        Step(2);
        Assert.False(fire.IsHotkeyHeld);
        Host.Input.Release(Key.MouseLeft);
        Step();

        // Pressed and released within one frame, yet the hotkey must count as held for that frame
        // and be up in the next.
        Host.Input.Press(Key.MouseLeft);
        Host.Input.Release(Key.MouseLeft);
        Step();
        Assert.True(fire.IsHotkeyHeld);
        Step();
        Assert.False(fire.IsHotkeyHeld);

        // Holding this key gives the cursor back, so the same mouse button clicks "menu" again
        // instead of firing.
        Host.Input.Press(Key.LeftAlt);
        ClickAt(Middle);
        Assert.Equal(["fire", "menu"], _heard);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_every_key_and_button_and_frees_the_cursor_until_it_comes_back()
    {
        var fire = Button("fire", Key.MouseLeft);
        Host.Ui.Cursor.Capture(this, true);
        Step(2);
        Host.Input.Press(Key.W);
        Host.Input.Press(Key.MouseLeft);
        Step();
        Assert.Equal((true, true, true), (Keyboard.IsDown(Key.W), fire.IsHotkeyHeld, Mouse.IsCaptured));

        Host.Input.HasFocus = false;
        Step();
        Assert.Equal((false, false, false), (Keyboard.IsDown(Key.W), fire.IsHotkeyHeld, Mouse.IsCaptured));

        // Neither key was released on the host, but both must stay up until pressed anew; the
        // capture alone returns by itself.
        Host.Input.HasFocus = true;
        Step();
        Assert.Equal((false, false, true), (Keyboard.IsDown(Key.W), fire.IsHotkeyHeld, Mouse.IsCaptured));
    }

    [Fact]
    public void Without_the_focus_and_for_the_click_that_brings_it_back_keys_buttons_typing_and_the_wheel_do_nothing()
    {
        var fire = Button("fire", Key.MouseLeft);
        Host.Ui.Cursor.Capture(this, true);
        Step(2);

        // A key that goes down in the frame in which the focus goes is let go with the rest.
        Host.Input.Press(Key.W);
        Host.Input.HasFocus = false;
        Host.Input.Press(Key.Space);
        Host.Input.Press(Key.MouseLeft);
        Host.Input.Type("w");
        Host.Input.TurnWheel(2);
        Step();
        Assert.Equal((false, false, false, "", 0f), (Keyboard.IsDown(Key.W), Keyboard.IsDown(Key.Space), fire.IsHotkeyHeld, Keyboard.Typed, Mouse.Scroll));

        // The window manager hands the focusing click on with the focus, or a frame after it.
        Host.Input.Release(Key.MouseLeft);
        Host.Input.HasFocus = true;
        Step();
        Host.Input.Press(Key.MouseLeft);
        // The press comes one frame after the focus, so it counts as the click that brought it
        // back and stays ignored however long it is held.
        Step(3);
        Assert.False(fire.IsHotkeyHeld);
        Assert.False(Keyboard.IsDown(Key.Space));

        // A release and a fresh press end the ignoring.
        Host.Input.Release(Key.MouseLeft);
        Step();
        Host.Input.Press(Key.MouseLeft);
        Host.Input.TurnWheel(2);
        Step();
        Assert.Equal((true, 2f), (fire.IsHotkeyHeld, Mouse.Scroll));
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_without_a_click_and_what_is_clipped_cannot_be_hit()
    {
        var view = Put(Canvas, 100, 100);
        var content =
            Put(view, new Widget { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Pivot = Anchor.Top, Layout = new ColumnLayout() });
        var scroll = view.Owner.Add(new ScrollView { Content = content });
        Button("first", parent: content);
        Button("second", parent: content);

        // The second button lies here, below the 100 high view, so it is clipped and must not be
        // hit.
        ClickAt(Middle - new Vector2(0, 100));
        // The content is 200 high in a view of 100, so a drag of 300 stops at an offset of 100.
        // That brings "second" to the middle for the next click.
        Drag(Middle, Middle + new Vector2(0, 300));
        ClickAt(Middle);

        Assert.Equal(100, scroll.Offset);
        Assert.Equal(["second"], _heard);
    }

    [Fact]
    public void Toggles_and_sliders_report_only_real_changes()
    {
        var set = new ToggleSet();
        var (first, second) = (Toggle("first"), Toggle("second"));
        first.IsOn = true;
        first.IsOn = true;
        // Turns on the second toggle, which lies in front, and the set turns the first off before
        // the second reports. The next click finds it already chosen and must change nothing.
        ClickAt(Middle);
        ClickAt(Middle);

        var track = Put(Canvas, 200, 20);
        var slider = track.Owner.Add(new Slider { Track = track, Max = 2, IsWhole = true });
        slider.Changed += value => _heard.Add($"slider {value}");
        // The press at the middle of the track gives 1, half of Max. The drag far past its end is
        // held at 2, and so is the 7 set afterwards, which therefore reports nothing.
        Drag(Middle, Middle + new Vector2(900, 0));
        slider.Value = 7;

        Assert.Equal(["first True", "first False", "second True", "slider 1", "slider 2"], _heard);
        Assert.Same(second, set.Chosen);

        Toggle Toggle(string name)
        {
            var toggle = Put(Canvas, 50, 50).Owner.Add(new Toggle { Set = set });
            toggle.Changed += isOn => _heard.Add($"{name} {isOn}");
            return toggle;
        }
    }

    [Fact]
    public void A_dropdown_tells_each_new_choice_once_refuses_an_index_outside_its_list_and_ignores_clicks()
    {
        var dropdown = Put(Canvas, 100, 100).Owner.Add(new Dropdown { Options = ["Low", "Medium", "High"] });
        var told = new List<int>();
        dropdown.Changed += told.Add;

        dropdown.Value = 2;
        dropdown.Value = 2;
        ClickAt(Middle);
        dropdown.Value = 1;
        // The refused index must not be told to listeners either.
        Assert.Throws<ArgumentOutOfRangeException>(() => dropdown.Value = 3);
        dropdown.ClearListeners();
        // The value still changes without listeners; they are just not told.
        dropdown.Value = 0;

        Assert.Equal([2, 1], told);
        Assert.Equal(0, dropdown.Value);
    }

    [Fact]
    public void A_focused_field_takes_the_keys_from_the_buttons()
    {
        Button("close", Key.Escape);
        var label = Put(Canvas, new Label { Size = new(300, 40), IsRich = false, Text = "Ann" });
        var field = label.Owner.Add(new TextField { Label = label, Caret = Put(label, 2, 20), MaxLength = 6 });
        field.EditingEnded += _heard.Add;

        ClickAt(Middle);
        // The caret moves between the two n's and Backspace takes the first, leaving "An" with the
        // caret after the A.
        Tap(Key.Left);
        Tap(Key.Backspace);
        // Four of these characters fill the field up to its 6 and the z's are dropped. The label
        // is not rich, so the tag counts as plain letters.
        Host.Input.Type("<b>Яzzz");
        Tap(Key.Enter);
        ClickAt(Middle);
        Tap(Key.Backspace);
        // The first Escape drops the edit, reports the old text and leaves the field; the button
        // gets just the second.
        Tap(Key.Escape);
        Tap(Key.Escape);

        Assert.Equal(["A<b>Яn", "A<b>Яn", "close"], _heard);
    }

    [Fact]
    public void A_field_focused_by_a_button_replaces_its_text_until_the_caret_moves()
    {
        var label = Put(Canvas, new Label { Size = new(300, 40), IsRich = false, Text = "Player9709" });
        var field = label.Owner.Add(new TextField { Label = label, Caret = Put(label, 2, 20), MaxLength = 12 });
        field.EditingEnded += _heard.Add;

        // Focused from code, the whole text gives way to the first letters typed, or to a
        // Backspace as further down. An arrow key, or focusing by a click, sets a caret instead,
        // so typing then adds at the end.
        field.Focus();
        Host.Input.Type("Moor");
        Tap(Key.Enter);
        field.Focus();
        Tap(Key.Right);
        Host.Input.Type("s");
        Tap(Key.Enter);
        field.Focus();
        Tap(Key.Backspace);
        Host.Input.Type("Ann");
        // Cancels the edit, so "Moors" is reported a second time.
        Tap(Key.Escape);
        ClickAt(Middle);
        Host.Input.Type("x");
        Tap(Key.Enter);

        Assert.Equal(["Moor", "Moors", "Moors", "Moorsx"], _heard);
    }

    /// <summary>
    /// Puts a 100 by 100 button at the middle of its parent, in front of earlier ones, and notes
    /// its name at each click, whether it came from the mouse or a hotkey.
    /// </summary>
    private Button Button(string name, Key hotkey = Key.None, Widget? parent = null)
    {
        var button = Put(parent ?? Canvas, 100, 100).Owner.Add(new Button { Hotkeys = [hotkey] });
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
