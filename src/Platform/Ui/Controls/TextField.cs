/*
 * Edits one line of text kept in the label, while the interface's Focused names this field. Focus
 * takes that place from the previous field and remembers the text for Escape. ReadKeys then
 * applies a frame's typing, erasing and caret keys by way of Edit, and EndEditing gives the place
 * up and raises EditingEnded. OnLateUpdate shows the result with one widget, a blinking caret that
 * is stretched over the text as the selection.
 */
namespace Platform.Ui;

/// <summary>
/// One line of typed text. Enter or a click elsewhere ends the editing; Escape ends it and puts the old text back.
/// Focused by a button rather than a click, it starts with the whole text selected, so that typing replaces it.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private string _textBeforeEditing = "";
    private const float SelectionOpacity = 0.35f;

    private int _caret;
    private float _blink;
    private bool _isAllSelected;
    /// <summary>
    /// Below zero until the first OnLateUpdate takes the width from the caret widget; kept because
    /// showing a selection overwrites that width.
    /// </summary>
    private float _caretWidth = -1;

    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    /// <summary>A left-aligned label that is not rich.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public required Widget Caret { get; init; }

    /// <summary>
    /// Limits typing only; a text assigned through the property may be longer.
    /// </summary>
    public int MaxLength { get; init; } = 24;

    public bool HasFocus => Host.Current.Ui.Focused == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value != Text)
            {
                Edit(value, value.Length);
            }
        }
    }

    public void Focus()
    {
        if (HasFocus || !IsUsable)
        {
            return;
        }

        // The other field must end while it still holds the focus, or its EndEditing would do
        // nothing and raise no EditingEnded.
        Host.Current.Ui.Focused?.EndEditing();
        Host.Current.Ui.Focused = this;
        (_textBeforeEditing, _caret, _blink, _isAllSelected) = (Text, Text.Length, 0, Text.Length > 0);
    }

    public void EndEditing()
    {
        if (HasFocus)
        {
            // Cleared before the event, so that a handler which ends the editing again does not
            // raise it twice.
            Host.Current.Ui.Focused = null;
            EditingEnded?.Invoke(Text);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        // Focus selects the whole text and puts the caret at its end; a click overrides both.
        _isAllSelected = false;
        var x = Label.ToLocal(pointer.Position).X - Label.Rect.Min.X;
        // The nearest gap between letters wins: with letters 10 wide, x = 14 is 4 from the gap
        // after the first and 6 from the next, so the caret becomes 1.
        _caret = Enumerable.Range(0, Text.Length + 1).MinBy(letters => MathF.Abs(Label.WidthOfFirst(letters) - x));
    }

    public void ClearListeners() => (Changed, EditingEnded) = (null, null);

    internal void ReadKeys()
    {
        // Runs first, so that letters typed this frame go into the emptied text; a lone Backspace
        // then finds the caret at 0 and erases nothing more.
        if (_isAllSelected)
        {
            ReadKeysOverSelection();
        }

        foreach (var character in Keyboard.Typed)
        {
            if (Text.Length < MaxLength && IsWritable(character))
            {
                Edit(Text.Insert(_caret, character.ToString()), _caret + 1);
            }
        }

        if (Keyboard.WasPressed(Key.Backspace) && _caret > 0)
        {
            Edit(Text.Remove(_caret - 1, 1), _caret - 1);
        }

        if (Keyboard.WasPressed(Key.Delete) && _caret < Text.Length)
        {
            Edit(Text.Remove(_caret, 1), _caret);
        }

        var step = (Keyboard.WasPressed(Key.Right) ? 1 : 0) - (Keyboard.WasPressed(Key.Left) ? 1 : 0);
        _caret = Keyboard.WasPressed(Key.Home) ? 0 : Keyboard.WasPressed(Key.End) ? Text.Length : Math.Clamp(_caret + step, 0, Text.Length);
        if (Keyboard.WasPressed(Key.Escape))
        {
            // Goes through the setter, so Changed reports the restored text before EditingEnded
            // does.
            Text = _textBeforeEditing;
            EndEditing();
        }
        else if (Keyboard.WasPressed(Key.Enter))
        {
            EndEditing();
        }
    }

    protected internal override void OnLateUpdate()
    {
        _blink = (_blink + Time.Delta) % BlinkSeconds;
        _caretWidth = _caretWidth < 0 ? Caret.Size.X : _caretWidth;
        var isSelectionShown = HasFocus && _isAllSelected;
        Caret.Opacity = isSelectionShown ? SelectionOpacity : HasFocus && _blink < BlinkSeconds / 2 ? 1 : 0;
        Caret.Size = Caret.Size with { X = isSelectionShown ? Label.WidthOfFirst(Text.Length) : _caretWidth };
        Caret.AnchoredPosition = new Vector2(isSelectionShown ? 0 : Label.WidthOfFirst(_caret), 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    /// <summary>A letter or an erasing key replaces the selected text; a key that moves the caret only drops the selection.</summary>
    private void ReadKeysOverSelection()
    {
        var replaces = false;
        foreach (var character in Keyboard.Typed)
        {
            // A character the typeface lacks does not wipe the selection.
            replaces |= IsWritable(character);
        }

        if (replaces || Keyboard.WasPressed(Key.Backspace) || Keyboard.WasPressed(Key.Delete))
        {
            _isAllSelected = false;
            Edit("", 0);
            return;
        }

        _isAllSelected = !(Keyboard.WasPressed(Key.Left) || Keyboard.WasPressed(Key.Right) || Keyboard.WasPressed(Key.Home) || Keyboard.WasPressed(Key.End));
    }

    private static bool IsWritable(char character) => !char.IsControl(character) && Typeface.Regular.Has(character);

    private void Edit(string text, int caret)
    {
        (Label.Text, _caret, _blink) = (text, caret, 0);
        Changed?.Invoke(text);
    }
}
