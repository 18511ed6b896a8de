/*
 * Checks how an exponent becomes a block's text and colour, and how colour texts are parsed. Block
 * data and remote values have separate readers, which must accept the same texts but fall back to
 * different colours.
 */
using Brevane.Numbers.Data;
using Brevane.RemoteConfigs;

namespace Brevane.Numbers.Tests;

public sealed class NumberDataTests
{
    [Fact]
    public void Large_numbers_are_rounded_and_suffixed()
    {
        // 2 to the 13th is still written out as 8192. From 14 on the value is rounded to a whole
        // number with a suffix: 32768 gives 33K, and 100 gives Inf.
        int[] exponents = [1, 13, 14, 15, 19, 20, 24, 33, 40, 52, 60, 70, 83, 93, 99, 100];

        Assert.Equal(
            "2 8192 16K 33K 524K 1M 17M 9B 1T 5Q 1QI 1Sx 10Sp 10Oi 634Oi Inf",
            string.Join(' ', exponents.Select(pow => NumberData.Dict[pow])));
    }

    [Theory]
    [InlineData(1, 0x7cdada)]
    [InlineData(33, 0xe8a970)]
    [InlineData(34, 0x7cdada)]
    [InlineData(0, 0xff0000)]
    public void Colours_repeat_and_a_bad_exponent_is_red(int pow, int colour) =>
        Assert.Equal(Color.Hex(colour), NumberData.GetColorForNum(pow));

    // Where the same text is read, it is the same colour; each reader keeps its own colour for what it can't read.
    [Theory]
    [InlineData("#e8a970", "#E8A970FF")]
    [InlineData("#E8A97080", "#E8A97080")]
    [InlineData("#f80", "#FF8800FF")]
    [InlineData("#f808", "#FF880088")]
    [InlineData("Teal", "#008080FF")]
    [InlineData("FUCHSIA", "#FF00FFFF")]
    [InlineData("gray", "#808080FF")]
    [InlineData("orange", "#FFA500FF")]
    [InlineData("RebeccaPurple", "#663399FF")]
    [InlineData("transparent", "#FFFFFF00")]
    [InlineData("#e8a97", null)]
    [InlineData("#e8a970801", null)]
    [InlineData("#e8g970", null)]
    [InlineData("# 8a970", null)]
    [InlineData("#+fff", null)]
    [InlineData("e8a970", null)]
    [InlineData("#", null)]
    [InlineData("", null)]
    [InlineData(" red", null)]
    [InlineData("Control", null)]
    [InlineData("WindowText", null)]
    public void Colour_texts_read_alike_for_blocks_and_remote_values(string code, string? colour)
    {
        // Null marks a text that neither reader accepts: blocks then get transparent black, remote
        // values opaque white. System colour names such as Control count as unreadable too.
        Assert.Equal(colour ?? "#00000000", $"{NumberData.ParseColorCode(code)}");
        Assert.Equal(colour ?? "#FFFFFFFF", $"{new ColorValueConverter().FromString(code)}");
    }
}
