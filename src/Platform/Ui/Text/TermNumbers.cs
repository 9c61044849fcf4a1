using System.Globalization;
using System.Text.RegularExpressions;

namespace Platform.Ui;

/// <summary>
/// Puts numbers into a translated text: <c>{0}</c> is the first number, and <c>{0:second|seconds}</c> the word that goes
/// with it. Two forms are for one and for any other count; three are for one, for a few and for many, the way Russian
/// counts (1 секунду, 2 секунды, 5 секунд, 21 секунду).
/// </summary>
public static partial class TermNumbers
{
    public static string Fill(string text, IReadOnlyList<int> numbers) => numbers.Count == 0 ? text : Slot().Replace(text, slot =>
    {
        var index = int.Parse(slot.Groups[1].Value, CultureInfo.InvariantCulture);
        if (index >= numbers.Count)
        {
            return slot.Value;
        }

        var number = numbers[index];
        return slot.Groups[2].Success ? Form(number, slot.Groups[2].Value.Split('|')) : number.ToString(CultureInfo.InvariantCulture);
    });

    /// <summary>The form of a word that goes with the number.</summary>
    public static string Form(int number, string[] forms)
    {
        var (units, tens) = (Math.Abs(number) % 10, Math.Abs(number) % 100);
        var form = forms.Length switch
        {
            2 => number == 1 ? 0 : 1,
            3 when units == 1 && tens != 11 => 0,
            3 when units is >= 2 and <= 4 && tens is < 12 or > 14 => 1,
            3 => 2,
            _ => 0,
        };
        return forms[form];
    }

    [GeneratedRegex(@"\{(\d+)(?::([^{}]*))?\}")]
    private static partial Regex Slot();
}
