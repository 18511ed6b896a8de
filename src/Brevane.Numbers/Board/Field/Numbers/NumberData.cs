using System.Collections.Frozen;
using Brevane.Numbers.Screens.Game;

namespace Brevane.Numbers.Data;

/// <summary>What the player sees of an exponent: the block's short text and its colour.</summary>
public static class NumberData
{
    private const int LastExactPow = 13;

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Q", "QI", "Sx", "Sp", "Oi"];

    /// <summary>The text of every exponent from 1 to 100.</summary>
    public static readonly FrozenDictionary<int, string> Dict =
        Enumerable.Range(1, BaseFieldCellData.MaxNumPow).ToFrozenDictionary(pow => pow, GetText);

    /// <summary>The block colours, in the order of the exponents, as the designers write them.</summary>
    public static readonly IReadOnlyList<Color> NumbersColors = Array.ConvertAll(
    [
        "#7cdada", "#bfd878", "#7165ba", "#d577a2", "#76d7aa", "#579abc", "#d678d6", "#a55669", "#7488e8", "#9471d9",
        "#ddc76c", "#bc5e5e", "#5eaabf", "#934885", "#ff9e88", "#8c4793", "#6b73ce", "#db8372", "#56baba", "#e5767e",
        "#d3667a", "#86aa52", "#545aa8", "#ef83a0", "#dbb687", "#61c9b5", "#d66767", "#68addd", "#efbbc2", "#b55578",
        "#458b9b", "#ff948f", "#e8a970",
    ], ParseColorCode);

    /// <summary>The colour of an exponent. After the last colour the list starts over.</summary>
    public static Color GetColorForNum(int num)
    {
        var index = (num - 1) % NumbersColors.Count;
        if (index >= 0)
            return NumbersColors[index];

        Log.Error($"GetColorForNum -> bad index {num}, colorsCount - {NumbersColors.Count}");
        return new Color(1, 0, 0);
    }

    /// <summary>Reads an HTML colour, as <see cref="Color.TryParseHtml"/> does; anything else is clear.</summary>
    public static Color ParseColorCode(string code) => Color.TryParseHtml(code, out var color) ? color : Color.Clear;

    private static string GetText(int pow)
    {
        if (pow == BaseFieldCellData.MaxNumPow)
            return "Inf";

        var value = Math.ScaleB(1, pow);
        var thousands = pow <= LastExactPow ? 0 : (int)Math.Log10(value) / 3;
        return $"{(int)Math.Round(value / Math.Pow(1000, thousands))}{Suffixes[thousands]}";
    }
}
