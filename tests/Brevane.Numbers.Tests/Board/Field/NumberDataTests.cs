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
}
