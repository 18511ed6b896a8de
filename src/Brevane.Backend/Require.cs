using System.Diagnostics.CodeAnalysis;
using Brevane.Text;

namespace Brevane.Backend;

/// <summary>Checks on what a caller sent. One that fails refuses the request as bad.</summary>
internal static class Require
{
    /// <summary>More than the accents of a letter need; taller stacks only spill over the lines around them.</summary>
    private const int MaxMarks = 3;

    public static void That([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (!condition)
            throw new BackendException(BackendError.BadRequest, complaint);
    }

    /// <summary>
    /// A name that is fit to show to others: one line, in which every character shows and none is buried under marks.
    /// </summary>
    /// <returns>The name tidied, and composed as it is shown.</returns>
    public static string Name(string name, int maxLength)
    {
        var shown = Characters.Composed(Names.Tidy(name));
        That(shown.Length > 0 && shown.Length <= maxLength, $"A name has 1 to {maxLength} characters.");

        var characters = Names.CharactersOf(shown).ToList();
        That(characters.All(Names.IsShown), "A name has no control or invisible characters.");
        That(
            characters.All(character => Names.MarksOn(character) <= MaxMarks),
            $"A character of a name carries at most {MaxMarks} accents or other marks.");

        return shown;
    }
}
