/*
 * Plays the mixer through an SDL stream that pulls samples by callback. The constructor wraps the
 * mixer in a GC handle, which travels through native code as the callback's user data, and Feed
 * turns it back into the mixer. A null stream means that there is no sound, and pausing then does
 * nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brevane.Desktop;

/// <summary>Plays the mixer on the default audio device. Where there is none, the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesAtATime = 1024 * AudioMixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public AudioOutput(AudioMixer mixer)
    {
        _mixer = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };

        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer));
        }

        // SDL opens the device paused, so nothing would be heard without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle until the stream is gone.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // Runs on the device's thread, so a slow frame never starves it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtATime];
        // A request for two and a half buffers is rendered as two full rounds and a half one.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtATime)
        {
            var count = Math.Min(left, SamplesAtATime);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Render(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
