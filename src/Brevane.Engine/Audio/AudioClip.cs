namespace Brevane.Engine;

/// <summary>
/// A sound as a score. It holds notes and no samples: the mixer synthesises each moment as the device asks for it,
/// so a minute of music takes a few kilobytes and no time to prepare.
/// </summary>
public sealed class AudioClip
{
    private readonly Note[] _notes;

    /// <param name="instruments">The instruments that the tracks name.</param>
    /// <exception cref="FormatException">A track's notes can't be read, or its instrument is unknown.</exception>
    public AudioClip(string name, IEnumerable<Track> tracks, IReadOnlyDictionary<string, Instrument> instruments)
    {
        Name = name;
        _notes = [.. tracks.SelectMany(track => track.ReadNotes(instruments)).OrderBy(note => note.Start)];
        Length = _notes.Length > 0 ? _notes.Max(note => note.End) : 0;
    }

    public string Name { get; }

    /// <summary>The seconds until the last note has died away.</summary>
    public float Length { get; }

    internal void AddTo(StereoBlock block, double position, int frames)
    {
        var end = position + (double)frames / AudioMixer.SampleRate;
        foreach (var note in _notes)
        {
            if (note.Start >= end)
                break;

            if (note.End > position)
                note.AddTo(block, position - note.Start, frames);
        }
    }
}
