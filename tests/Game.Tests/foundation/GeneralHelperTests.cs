/*
 * Checks small helpers for numbers, colours, weighted draws, lists, enums and flags, mostly at
 * their edges. Each test stands alone and compares results with values worked out by hand;
 * InCulture runs a format under another culture and then restores the thread's own.
 */
using System.Globalization;
using Core.Utils;
using Core.Utils.Random;
using Islewright.Tests.Settlements;
using SpreadsheetUtil.Utils;

namespace Islewright.Tests.Foundation;

public sealed class GeneralHelperTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999999 stays in thousands and becomes 1000.0k.
    /// int.MinValue, which has no positive counterpart in an int, is written out in full.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0k")]
    [InlineData(-2500, "-2.5k")]
    [InlineData(999_999, "1000.0k")]
    [InlineData(1_000_000, "1.0M")]
    [InlineData(int.MaxValue, "2.1G")]
    [InlineData(int.MinValue, "-2147483648")]
    public void Large_numbers_are_shortened_alike_on_every_computer(int number, string text)
    {
        // Swedish writes its minus sign apart from the hyphen.
        foreach (var culture in new[] { "en-US", "de-DE", "ru-RU", "sv-SE" })
            Assert.Equal(text, InCulture(culture, () => number.ToStringWithSuffix()));
    }

    [Fact]
    public void Colours_convert_to_and_from_text()
    {
        // Half of 255 is 127.5, which is cut to 127, or 7F, and the negative blue is held at 0.
        Assert.Equal("#FF7F00FF", new Color(1f, 0.5f, -1f).ToRgbaHex());
        Assert.Equal(new Color(1f, 127 / 255f, 0f), "#FF7F00".ToColor());
        Assert.Equal(0f, "#FF7F0000".ToColor().A);
        // Text without the leading # gives black, while a # followed by too few digits throws.
        Assert.Equal(Color.Black, "FF7F00".ToColor());
        Assert.Throws<FormatException>(() => "#FF7".ToColor());
    }

    /// <summary>
    /// MaxWeight is a running total, so 10, 10, 30 means weights of 10, 0 and 20. Rolls 0 to 9 give
    /// index 0 and rolls 10 to 29 index 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 2)]
    [InlineData(29, 2)]
    public void Weighted_draw_skips_an_entry_without_weight(int roll, int index) =>
        Assert.Equal(
            index, new ScriptedRandom(roll).GetWeightedRandomIndex([new Weighted(10), new Weighted(10), new Weighted(30)]));

    [Fact]
    public void Removing_with_swap_also_tests_the_element_that_moves_in()
    {
        List<int> values = [1, 3, 2, 2];
        // Removing the 1 brings the last 2 to the front, where it must be tested in turn, and so
        // must the next 2. Only the 3 is left.
        Assert.Equal(3, values.RemoveWithSwap(value => value < 3));
        Assert.Equal([3], values);
    }

    [Fact]
    public void Searches_wrap_around_and_name_the_second_of_two_duplicates()
    {
        string[] words = ["ash", "birch", "alder", "cedar"];
        // The search starts at "cedar", finds no match and goes on from the front.
        Assert.Equal("ash", words.FindFromRandomIndex(3, word => word[0] == 'a'));
        Assert.True(words.HasDuplicates(word => word[0], out var duplicate));
        Assert.Equal("alder", duplicate);
    }

    [Fact]
    public void Enum_helpers_read_values_and_names()
    {
        Assert.Equal(6, DatabaseHelper.GetMaxExistedEnumInt32Index<EObjectType>(200));
        Assert.Equal(-1, DatabaseHelper.GetMaxExistedEnumInt32Index<EObjectType>(0));
        Assert.Equal(EItemType.None, "2".ToEnum<EItemType>());
        Assert.Equal(EItemType.Wood, "Wood".ToEnum<EItemType>());
        Assert.Throws<ArgumentException>(() => "wood".ToEnum<EItemType>());
        // Write is 2 and Delete is 4, so the lowest bit set is Write.
        Assert.Equal(FileShare.Write, FlagUtils.GetRightmostFlag(FileShare.Write | FileShare.Delete));
    }

    private sealed record Weighted(int MaxWeight) : ICacheWeighted;

    private static string InCulture(string name, Func<string> format)
    {
        var computer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        try
        {
            return format();
        }
        finally
        {
            CultureInfo.CurrentCulture = computer;
        }
    }
}
