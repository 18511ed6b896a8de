using Brevane.Numbers.Data;

namespace Brevane.Numbers.Tests;

public sealed class NumberDataTests
{
    [Fact]
    public void Large_numbers_are_rounded_and_suffixed()
    {
        int[] exponents = [1, 13, 14, 15, 19, 20, 24, 33, 40, 52, 60, 70, 83, 93, 99, 100];

        Assert.Equal(
            "2 8192 16K 33K 524K 1M 17M 9B 1T 5Q 1QI 1Sx 10Sp 10Oi 634Oi Inf",
            string.Join(' ', exponents.Select(pow => NumberData.Dict[pow])));
    }

    [Theory]
    [InlineData(33, "#e8a970")]
    [InlineData(34, "#7cdada")]
    [InlineData(0, "#ff0000")]
    public void Colours_repeat_and_a_bad_exponent_is_red(int pow, string colour) =>
        Assert.Equal(NumberData.ParseColorCode(colour), NumberData.GetColorForNum(pow));

    [Theory]
    [InlineData("#e8a970", 0xe8, 0xa9, 0x70, 0xff)]
    [InlineData("#E8A97080", 0xe8, 0xa9, 0x70, 0x80)]
    [InlineData("#f80", 0xff, 0x88, 0x00, 0xff)]
    [InlineData("#f808", 0xff, 0x88, 0x00, 0x88)]
    [InlineData("Teal", 0x00, 0x80, 0x80, 0xff)]
    [InlineData("FUCHSIA", 0xff, 0x00, 0xff, 0xff)]
    [InlineData("gray", 0x80, 0x80, 0x80, 0xff)]
    [InlineData("#e8a97", 0, 0, 0, 0)]
    [InlineData("#e8a970801", 0, 0, 0, 0)]
    [InlineData("#e8g970", 0, 0, 0, 0)]
    [InlineData("# 8a970", 0, 0, 0, 0)]
    [InlineData("e8a970", 0, 0, 0, 0)]
    [InlineData("#", 0, 0, 0, 0)]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("orange", 0, 0, 0, 0)]
    [InlineData(" red", 0, 0, 0, 0)]
    public void Colour_texts_are_read_as_a_page_would_and_anything_else_is_clear(
        string code, int red, int green, int blue, int alpha) =>
        Assert.Equal(new Color(red / 255f, green / 255f, blue / 255f, alpha / 255f), NumberData.ParseColorCode(code));
}
