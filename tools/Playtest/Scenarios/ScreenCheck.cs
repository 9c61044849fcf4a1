/*
 * Goes over the running labels that the host's UI shows and returns a line for each one with a
 * fault. FaultOf tries its tests in a fixed order and stops at the first hit, so a label with
 * several faults is listed once, under the earliest.
 */
using System.Text.RegularExpressions;

namespace Playtest;

/// <summary>Finds what is wrong with the texts of the active screens.</summary>
public static partial class ScreenCheck
{
    public static List<string> Faults(Host host) =>
    [
        .. from shown in host.Ui.Shown
           where shown.Widget is Label { IsRunning: true }
           let label = (Label)shown.Widget
           let fault = FaultOf(label, isClipped: shown.Clip is not null, host.Terms)
           where fault is not null
           select $"\"{label.ShownText}\" {fault} ({label.Owner})",
    ];

    private static string? FaultOf(Label label, bool isClipped, TermTable terms)
    {
        // A label with a term fails when the current language's table lacks that key; one without
        // is judged by its text against the pattern.
        if (label.Term is { } term ? !terms.TextsOf(terms.Language).ContainsKey(term) : RawTerm().IsMatch(label.Text))
        {
            return "is a raw term";
        }

        if (label.ShownText.Any(character => character != '\n' && !Typeface.Regular.Has(character)))
        {
            return "has a character that the font lacks";
        }

        if (label.Overflows)
        {
            return $"overflows its box of {label.Rect.Size}";
        }

        // Shadowed labels lie over the world, where markers may cross the screen's edge.
        var box = label.ScreenRect;
        // One unit of slack: a left edge at -1 passes, one at -2 does not.
        var isOnScreen = box.X >= -1 && box.Y >= -1 && box.Max.X <= Screen.Width + 1 && box.Max.Y <= Screen.Height + 1;
        if (!isOnScreen && !isClipped && !label.HasShadow)
        {
            return "leaves the screen";
        }

        // Width alone counts, and only under a parent with a layout: 201 in a holder of 200
        // passes, 202 does not.
        var sticksOut = label is { Floats: false, Parent: { Layout: not null } holder } && label.Rect.Width > holder.Rect.Width + 1;
        return sticksOut ? "is wider than what holds it" : null;
    }

    // "Shop.Title", "ERROR_NICKNAME", or a format that nobody filled in.
    [GeneratedRegex(@"^[A-Za-z]\w+(\.[A-Za-z]\w+)+$|^[A-Z]+(_[A-Z]+)+$|\{\d[^}]*\}")]
    private static partial Regex RawTerm();
}
