/*
 * Pins down how a count picks a word form in a translated text, and how numbers are put into their
 * slots.
 */
namespace Tests;

public sealed class TermNumbersTests
{
    /// <summary>
    /// With two forms, 1 takes the first and other counts the second, so 21 gives "seconds". With
    /// three, the last digit decides: 1 takes the first, 2 to 4 the second and the rest the third,
    /// except that 11 to 14 take the third. So 22 takes the second, but 112, ending in 12, the
    /// third.
    /// </summary>
    [Theory]
    [InlineData("{0} {0:second|seconds}", 1, "1 second")]
    [InlineData("{0} {0:second|seconds}", 0, "0 seconds")]
    [InlineData("{0} {0:second|seconds}", 21, "21 seconds")]
    [InlineData("{0} {0:секунду|секунды|секунд}", 1, "1 секунду")]
    [InlineData("{0} {0:секунду|секунды|секунд}", 4, "4 секунды")]
    [InlineData("{0} {0:секунду|секунды|секунд}", 5, "5 секунд")]
    [InlineData("{0} {0:секунду|секунды|секунд}", 11, "11 секунд")]
    [InlineData("{0} {0:секунду|секунды|секунд}", 13, "13 секунд")]
    [InlineData("{0} {0:секунду|секунды|секунд}", 21, "21 секунду")]
    [InlineData("{0} {0:секунду|секунды|секунд}", 22, "22 секунды")]
    [InlineData("{0} {0:секунду|секунды|секунд}", 112, "112 секунд")]
    [InlineData("{0} {0:секунду|секунды|секунд}", 37, "37 секунд")]
    public void A_number_takes_the_form_of_the_word_that_its_count_asks_for(string text, int number, string filled) =>
        Assert.Equal(filled, TermNumbers.Fill(text, [number]));

    [Fact]
    public void Each_slot_takes_its_own_number_and_a_slot_without_one_stays_as_written()
    {
        // Slots go by index and not by their order in the text; index 2 has no number here, so its
        // braces stay.
        Assert.Equal("2 of 1, {2}", TermNumbers.Fill("{1} of {0}, {2}", [1, 2]));
        Assert.Equal("{0}% OFF", TermNumbers.Fill("{0}% OFF", []));
    }
}
