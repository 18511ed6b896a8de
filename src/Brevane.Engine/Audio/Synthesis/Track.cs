namespace Brevane.Engine;

/// <summary>
/// One instrument's line in a clip, written in even steps: <c>"C4 e4 G4+C5 - | . F#4"</c>. A step is a note, a chord
/// joined by <c>+</c>, a <c>-</c> that holds the step before, or a <c>.</c> that rests. A small letter plays its note
/// softly, and bar lines are only for the reader.
/// </summary>
public sealed record Track
{
    private const string Semitones = "C.D.EF.G.A.B";
    private const float SoftVolume = 0.6f;

    public required string Instrument { get; init; }

    /// <summary>The steps, on as many lines as read well.</summary>
    public required string[] Notes { get; init; }

    /// <summary>The length of a step in seconds.</summary>
    public required float Step { get; init; }

    /// <summary>The seconds before the first step.</summary>
    public float Start { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public float Pan { get; init; }

    internal IEnumerable<Note> ReadNotes(IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (!instruments.TryGetValue(Instrument, out var instrument))
            throw new FormatException($"There is no instrument '{Instrument}'.");

        var gain = Vector2.SquareRoot(new Vector2(1 - Pan, 1 + Pan)) * Volume;
        var steps = string.Join(' ', Notes).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
                continue;

            var held = Step * (1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count());
            foreach (var name in steps[i].Split('+'))
            {
                var frequency = FrequencyOf(name);
                var accent = char.IsLower(name[0]) ? SoftVolume : 1;
                yield return new Note(instrument, frequency, Start + i * Step, held, gain * accent);
            }
        }
    }

    private static float FrequencyOf(string name)
    {
        if (name.ToUpperInvariant() is not [>= 'A' and <= 'G' and var letter, .. "" or "#", >= '0' and <= '8'])
            throw new FormatException($"'{name}' is not a note.");

        var semitone = Semitones.IndexOf(letter) + (name[1] == '#' ? 1 : 0);
        var octave = name[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - Semitones.IndexOf('A')) / 12f);
    }
}
