using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Brevane.Backend;

/// <summary>Checks on what a caller sent. One that fails refuses the request as bad.</summary>
internal static class Require
{
    public static void That([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
            throw new BackendException(BackendError.BadRequest, complaint);
    }

    /// <summary>A name that is fit to show to others: one line, with nothing hidden in it.</summary>
    /// <returns>The name with single spaces between its words and none around them.</returns>
    public static string Name(string name, int maxLength)
    {
        var tidy = string.Join(' ', name.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        That(tidy.Length > 0 && tidy.Length <= maxLength, $"A name has 1 to {maxLength} characters.");
        That(tidy.EnumerateRunes().All(IsVisible), "A name has no control or invisible characters.");
        return tidy;
    }

    private static bool IsVisible(Rune character) =>
        character.Value == ' '
        || !(Rune.IsWhiteSpace(character)
            || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format);
}
