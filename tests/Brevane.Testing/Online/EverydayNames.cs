namespace Brevane.Testing;

/// <summary>
/// Names as players write them, each with a joiner, a selector or a tag that shows nothing alone and belongs to the
/// character before it.
/// </summary>
public static class EverydayNames
{
    public static IReadOnlyList<string> All { get; } =
    [
        "I \u2764\uFE0F you",
        "1\uFE0F\u20E3 Bob",
        "\u263A\uFE0F",
        "\U0001F469\u200D\U0001F4BB",
        "\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466",
        "\U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F",

        // Mohammad-Reza, with the zero-width non-joiner that keeps its halves apart.
        "\u0645\u062D\u0645\u062F\u200C\u0631\u0636\u0627",

        // Lakshmi, with the zero-width joiner that asks for the half form of its conjunct.
        "\u0932\u0915\u094D\u200D\u0937\u094D\u092E\u0940",

        // Mongol, with a free variation selector that chooses the form of its g.
        "\u182E\u1823\u1829\u182D\u180B\u1823\u182F",
    ];
}
