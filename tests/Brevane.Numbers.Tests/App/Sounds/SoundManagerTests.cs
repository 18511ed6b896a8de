/*
 * Pins down how SoundManager chooses a clip, volume, delay and voice, and how its music channels
 * loop and restart. The constructor gives a manager in a bare host a small set of sounds, and
 * notes the name of each clip that the mixer starts in _played. xUnit makes a new instance for
 * each case, so voices and variant turns do not carry over. The tests play sounds, advance time in
 * seconds, and compare the names, the number of sounding voices or the recorded peak.
 */
using Brevane.Sounds;
using static Brevane.Sounds.ESound;

namespace Brevane.Numbers.Tests;

/// <summary>The manager's rules, on a few clips of whole seconds.</summary>
public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new(new BareGame());
    private readonly List<string> _played = [];
    private readonly SoundManager _manager;

    public SoundManagerTests()
    {
        // Only block_merge has its own volume and only game_won its own delay, which lets the
        // tests tell a sound's setting from its group's. game_music_1 has an item but no clip.
        SoundItem[] sounds =
        [
            Item(block_shot, seconds: 1, ESoundGroup.GAME_FIELD),
            Item(block_merge, seconds: 3, ESoundGroup.GAME_FIELD) with { SoundConfig = new(Volume: 0.2f) },
            Item(game_won, seconds: 1, ESoundGroup.SFX) with { Delay = 0.5f },
            Item(wheel_tick_1, seconds: 1, ESoundGroup.WHEEL),
            Item(wheel_tick_2, seconds: 1, ESoundGroup.WHEEL),
            Item(game_music, seconds: 2, ESoundGroup.MUSIC_GAME),
            new(game_music_1, AudioClip: null, ESoundGroup.MUSIC_GAME),
            Item(game_music_2, seconds: 2, ESoundGroup.MUSIC_GAME),
            Item(menu_music, seconds: 2, ESoundGroup.MUSIC_MENU),
        ];
        // wheel_tick has variants but no item of its own, and wheel_tick_5 is named here without
        // having an item. block_shot has only that missing variant, so it must fall back on its
        // own clip.
        var variants = new Dictionary<ESound, ESound[]>
        {
            [wheel_tick] = [wheel_tick_1, wheel_tick_5, wheel_tick_2],
            [block_shot] = [wheel_tick_5],
            [game_music] = [game_music, game_music_1, game_music_2],
        };
        // Only GAME_FIELD is limited, to two voices at once; its volume applies to sounds that
        // bring none.
        var groups = new Dictionary<ESoundGroup, SoundGroup>
        {
            [ESoundGroup.NONE] = new(),
            [ESoundGroup.GAME_FIELD] = new(LimitSources: 2, new SoundConfig(Volume: 0.4f)),
        };

        var configs = new SoundsConfigs(sounds, variants, groups) { GlobalSoundsVolume = 0.5f };
        _manager = Scenes.Add(new SoundManager(Task.FromResult(configs)));
        AudioMixer.Current.onPlay += clip => _played.Add(clip.Name);
        // The manager gets its configs as a task, so a frame passes before a test plays anything.
        _host.Step();
    }

    /// <summary>
    /// Counts voices that are playing, not children, because finished voices stay on as children
    /// for reuse.
    /// </summary>
    private int Sounding => _manager.Children.OfType<AudioVoice>().Count(voice => voice.IsPlaying);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_full_group_gives_up_its_oldest_voice_and_the_cut_sound_does_not_free_it()
    {
        var ended = false;
        _manager.PlaySound(block_shot, callback: () => ended = true);
        _manager.PlaySound(block_merge);
        // The group is full with two voices, so this one cuts block_shot, the oldest.
        _manager.PlaySound(block_merge);
        Assert.Equal(2, Sounding);

        _host.Advance(1.5);
        // By now block_shot would have ended by itself. Its callback has come, but its voice must
        // still belong to the sound that took over.
        Assert.True(ended);
        for (var i = 0; i < 3; i++)
            _manager.PlaySound(wheel_tick);

        // Two merges of 3 seconds plus three ticks. Had the end of the cut sound freed its voice,
        // a tick would have taken it from a merge.
        Assert.Equal(5, Sounding);

        _host.Advance(2);
        _manager.PlaySound(block_shot);
        // All five voices have fallen silent by 3.5 seconds, so the new sound reuses one and no
        // sixth is made.
        Assert.Equal((1, 5), (Sounding, _manager.Children.Count));
    }

    [Theory]
    [InlineData(-1, 0.5)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void A_negative_delay_means_the_sounds_own(float delay, double expected)
    {
        _manager.PlaySound(game_won, delay: delay);

        Assert.Equal(expected, _host.Until(() => _played.Count > 0), tolerance: 0.02);
    }

    /// <summary>
    /// The global volume of 0.5 halves everything: 0.8 gives 0.4, the sound's 0.2 gives 0.1 and the
    /// group's 0.4 gives 0.2. A volume of 0 counts as not given, so wheel_tick, with no setting
    /// anywhere, plays at 1 × 0.5.
    /// </summary>
    [Theory]
    [InlineData(block_merge, 0.8f, 0.4)]
    [InlineData(block_merge, -1, 0.1)]
    [InlineData(block_shot, -1, 0.2)]
    [InlineData(wheel_tick, 0, 0.5)]
    public void The_volume_is_the_callers_else_the_sounds_else_the_groups(ESound sound, float volume, double peak)
    {
        _manager.PlaySound(sound, volume);

        Assert.Equal(peak, Recording.Take(0.1).Peak, tolerance: 0.01);
    }

    [Fact]
    public void Variants_take_turns_and_what_is_missing_or_switched_off_is_silent()
    {
        // The wheel goes 1, 2, 1 because the missing wheel_tick_5 is passed over. The last three
        // have no item or no clip and play nothing, without an exception.
        foreach (var sound in new[] { wheel_tick, wheel_tick, wheel_tick, block_shot, game_over, game_music_1, none })
            _manager.PlaySound(sound);

        _manager.PlaySound(wheel_tick, canVariant: false);
        _manager.SoundOn = false;
        _manager.PlaySound(block_merge);

        Assert.Equal(["wheel_tick_1", "wheel_tick_2", "wheel_tick_1", "block_shot"], _played);
    }

    [Fact]
    public void Music_goes_round_its_variants_and_restarts_only_on_a_reset_or_for_other_music()
    {
        _manager.PlayMusic(ESoundGroup.MUSIC_GAME, game_music);
        _host.Advance(3);
        // The same music is already playing, so this call changes nothing. Pieces of 2 seconds
        // start at 0, 2, 4 and 6; a restart here would add one at 3.
        _manager.PlayMusic(ESoundGroup.MUSIC_GAME, game_music);
        _host.Advance(4);
        Assert.Equal(["game_music", "game_music_2", "game_music", "game_music_2"], _played);

        _played.Clear();
        _manager.PlayMusic(ESoundGroup.MUSIC_GAME, game_music, reset: true);
        // Other music on the same channel replaces what plays even without a reset. Having no
        // variants, it then repeats itself after 2 seconds.
        _manager.PlayMusic(ESoundGroup.MUSIC_GAME, menu_music);
        _host.Advance(3);
        Assert.Equal(["game_music", "menu_music", "menu_music"], _played);
        Assert.Equal(1, Sounding);
    }

    [Fact]
    public void The_music_switch_stops_every_channel_and_starts_the_games_music_anew()
    {
        _manager.PlayMusic(ESoundGroup.MUSIC_GAME, game_music);
        _manager.PlayMusic(ESoundGroup.MUSIC_MENU, menu_music);
        _host.Advance(1);
        _played.Clear();

        _manager.MusicOn = false;
        // While the switch is off, even a reset stays silent.
        _manager.PlayMusic(ESoundGroup.MUSIC_GAME, game_music, reset: true);
        Assert.Equal(0, Sounding);

        _host.Advance(5);
        _manager.MusicOn = true;
        // Only the game's music returns; the menu channel is not resumed. The single entry also
        // shows that nothing started during the 5 silent seconds.
        Assert.Equal(["game_music"], _played);
        Assert.Equal(1, Sounding);
    }

    private static SoundItem Item(ESound id, float seconds, ESoundGroup group)
    {
        // A single overtone at level 1 peaks at 1, so a recorded peak equals the volume that was
        // applied.
        var sine = new Instrument { Overtones = [new(Ratio: 1, Level: 1)] };
        // The release is taken off the step, so that the note and its tail together last the given
        // seconds.
        var track = new Track { Instrument = "sine", Notes = ["A4"], Step = seconds - sine.Release };
        var instruments = new Dictionary<string, Instrument> { ["sine"] = sine };
        return new SoundItem(id, new AudioClip(id.ToString(), [track], instruments), group);
    }
}
