namespace Game.Common.Debugging;

/// <summary>Looks that the developer's panels share.</summary>
public static class DebugStyles
{
    /// <summary>A button whose text keeps to the right: the caption of a row, which does nothing when pressed.</summary>
    public static bool RightAlignedButton(string text, float width = 0) => Gui.Button(text, width, alignsRight: true);
}
