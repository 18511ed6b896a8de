/*
 * Plays short scores through an AudioVoice and checks what comes out, either by its timing or by
 * recording the mix and measuring frequency, peak and the largest jump between frames. Each test
 * starts the shared voice on a clip built by Clip, lets time pass with Recording.Take or the
 * host's Advance, then asserts. A step lasts one second in these clips, so the expected times can
 * be read straight off the notes. The voice plays at half volume, which is why a plain note peaks
 * at 0.5.
 */
namespace Brevane.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    // A full-scale A4 moves by at most 0.058 from one frame to the next.
    private const float SmoothJump = 0.06f;

    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["sine"] = new() { Overtones = [new(Ratio: 1, Level: 1)], Release = 0.01f },
        ["hiss"] = new() { Overtones = [new(Ratio: 1, Level: 1, Decay: 1, Noise: 900)], Glide = 5 },
    };

    /// <summary>
    /// Field initializers run in the order they are written, so the host exists before the voice is
    /// added to a scene.
    /// </summary>
    private readonly HeadlessHost _host = new(new BareGame());
    private readonly AudioVoice _voice = Scenes.Add(new AudioVoice { Volume = 0.5f });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("A4", 440, 0.5)]
    [InlineData("C#5 -", 554.4, 0.5)]
    [InlineData("| e2 | G7", 82.4, 0.3)]
    [InlineData(". A4", 0, 0)]
    public void A_step_sounds_as_it_is_written(string notes, double frequency, double peak)
    {
        // One second of sound covers just the first step, so G7 and the A4 after the rest are
        // never heard. The bar lines take no time, and the lower-case e2 sounds at 0.3 where a
        // capital gives 0.5.
        _voice.Play(Clip(notes));

        var heard = Recording.Take(1);

        Assert.Equal(frequency, heard.Frequency, tolerance: 1.5);
        Assert.Equal(peak, heard.Peak, tolerance: 0.01);
    }

    [Theory]
    [InlineData("H4", "sine")]
    [InlineData("C", "sine")]
    [InlineData("C4+", "sine")]
    [InlineData("C44", "sine")]
    [InlineData("C4", "kazoo")]
    public void A_faulty_score_is_refused(string notes, string instrument) =>
        Assert.Throws<FormatException>(() => Clip(notes, instrument));

    [Fact]
    public void With_no_device_a_voice_plays_for_its_length_in_real_time_less_pauses()
    {
        // Three steps of 1 s and the release of 0.01 s make 3.01 s. One second goes by before the
        // pause and the 5 s of the pause don't count, so 2.01 s remain. Time.Scale is 0
        // throughout, which shows that the voice keeps real time.
        _voice.Play(Clip("A4 - C5"));
        Time.Scale = 0;
        _host.Advance(1);

        AudioMixer.Current.IsPaused = true;
        _host.Advance(5);
        AudioMixer.Current.IsPaused = false;

        Assert.Equal(2.01, _host.Until(() => !_voice.IsPlaying), tolerance: 0.02);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("disable")]
    [InlineData("mute")]
    [InlineData("pause")]
    public void A_voice_falls_silent_without_a_click(string how)
    {
        var group = _voice.Output = new MixerGroup();
        _voice.Play(Clip("A4"));

        // Half of this time is 44¼ cycles, so the cut comes on a crest.
        var heard = Recording.Take(2 * 44.25 / 440, midway: how switch
        {
            "stop" => _voice.Stop,
            "disable" => () => _voice.Enabled = false,
            "mute" => () => group.Volume = 0,
            _ => () => AudioMixer.Current.IsPaused = true,
        });

        // On the crest the wave stands at about 0.5, so a cut without a fade would jump that far.
        // The lower bound shows that the note was sounding at all.
        Assert.InRange(heard.LargestJump, 0.01, SmoothJump);
        Assert.Equal(0, Recording.Take(0.1).Peak);
    }

    [Fact]
    public void A_pause_holds_the_sound_where_it_is()
    {
        // The two recordings take 0.7 s, which is still within the A4. Had the score run on
        // through the 3 s pause, the A4 would be long over.
        _voice.Play(Clip("A4 A5"));
        Recording.Take(0.2);

        AudioMixer.Current.IsPaused = true;
        Recording.Take(3);
        AudioMixer.Current.IsPaused = false;

        Assert.Equal(440, Recording.Take(0.5).Frequency, tolerance: 3);
    }

    [Fact]
    public void A_device_that_opens_late_fades_in_where_the_game_is()
    {
        // At 2.5 s the score is half a second into the A4, which lasts from 2 s to 4 s. The C7
        // ended after 1 s and mustn't be heard late. A start in mid-note without a fade would show
        // as a jump.
        _voice.Play(Clip("A2 - A4 -"));
        Scenes.Add(new AudioVoice()).Play(Clip("C7"));
        _host.Advance(2.5);

        var heard = Recording.Take(1);

        Assert.Equal(440, heard.Frequency, tolerance: 1.5);
        Assert.InRange(heard.LargestJump, 0, SmoothJump);
    }

    [Fact]
    public void A_pile_of_voices_never_clips()
    {
        var room = new MixerGroup { Reverb = 1 };
        for (var i = 0; i < 12; i++)
            Scenes.Add(new AudioVoice { Output = room }).Play(Clip("A4+E5", i % 2 == 0 ? "sine" : "hiss"));

        // The upper bound keeps the sum of 24 notes and their reverb under full scale; the lower
        // one shows that the mix stays loud rather than being turned far down.
        Assert.InRange(Recording.Take(0.5).Peak, 0.8, 0.95);
    }

    [Fact]
    public void A_snapshot_moves_its_groups_from_wherever_they_are()
    {
        var group = new MixerGroup();

        AudioMixer.Current.TransitionTo(Snapshot(0), seconds: 1);
        // From 1 towards 0, half a second leads to 0.5. The second transition sets out from there,
        // and half of the way to 0.9 is 0.7. A start from 0 or 1 would give 0.45 or 0.95.
        _host.Advance(0.5);
        AudioMixer.Current.TransitionTo(Snapshot(0.9f), seconds: 1);
        _host.Advance(0.5);
        Assert.Equal(0.7, group.Volume, tolerance: 0.01);

        _host.Advance(1);
        Assert.Equal(0.9f, group.Volume);

        MixerSnapshot Snapshot(float volume) => new("Test", new Dictionary<MixerGroup, float> { [group] = volume });
    }

    /// <summary>
    /// Builds a clip of one track. Faulty notes or an unknown instrument throw here, before any
    /// voice is involved.
    /// </summary>
    private static AudioClip Clip(string notes, string instrument = "sine") =>
        new("Test", [new Track { Instrument = instrument, Notes = [notes], Step = 1 }], Instruments);
}
