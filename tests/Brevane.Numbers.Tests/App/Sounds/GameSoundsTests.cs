/*
 * Checks the shipped sounds as data and as recorded audio, then how pausing and reloading treat
 * the music. The first test plays single effects in a bare host, while the manager's life cycle is
 * tested in the whole game. Loudness is judged by the peak of a recording.
 */
using Brevane.Sounds;

namespace Brevane.Numbers.Tests;

/// <summary>The sounds that the game ships, and their manager in the whole game.</summary>
public sealed class GameSoundsTests
{
    [Fact]
    public void Every_effect_is_short_audible_and_leaves_room_for_others()
    {
        var configs = SoundsContent.Read();
        // Asks for each sound itself, not for a variant; OfType below then drops the sounds that
        // have no item.
        var items = Enum.GetValues<ESound>().Select(sound => configs.GetSoundItem(sound, canVariant: false));

        Assert.All(items.OfType<SoundItem>().Where(item => item.SoundGroup != ESoundGroup.MUSIC_GAME), item =>
        {
            // A fresh host for each effect keeps the tail of one out of the next recording.
            using var host = new HeadlessHost(new BareGame());
            Scenes.Add(new SoundManager(Task.FromResult(configs))).PlaySound(item);

            Assert.InRange(item.Length, 0.05, 2.5);
            // With a peak of at most 0.5, two effects at once stay within a full scale of 1.
            Assert.InRange(Recording.Take(Math.Min(item.Length, 0.7)).Peak, 0.05, 0.5);
        });
    }

    [Fact]
    public void The_music_is_three_long_pieces_and_fades_in_to_a_quiet_level()
    {
        var pieces = SoundsContent.Read().GetVariantSoundItems(ESound.game_music);
        Assert.Equal(3, pieces.Count(piece => piece.Length >= 20));

        using var game = HeadlessGame.Start();
        game.Advance(2);

        Assert.InRange(Recording.Take(1).Peak, 0.03, 0.2);
    }

    [Fact]
    public void A_minimised_window_holds_all_sound()
    {
        using var game = HeadlessGame.Start();

        game.Pause();
        Assert.True(AudioMixer.Current.IsPaused);
        game.Resume();
        Assert.False(AudioMixer.Current.IsPaused);
    }

    [Fact]
    public void Reloading_the_application_keeps_the_one_manager_and_its_music()
    {
        using var game = HeadlessGame.Start();
        var manager = SoundManager.Required;

        ApplicationController.ReloadApp();
        // Waits for the loading scene first, since the old menu could otherwise satisfy
        // WaitForMenu at once.
        game.Until(() => Scenes.Active is LoadingScene);
        game.WaitForMenu();

        Assert.Same(manager, Assert.Single(Stage.Root.Subtree().OfType<SoundManager>()));
        Assert.Single(game.Sounds, ESound.game_music);
    }
}
