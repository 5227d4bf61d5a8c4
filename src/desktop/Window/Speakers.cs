using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dunegale.Desktop;

/// <summary>Plays the running engine's mixer through the sound card; without one the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    // The sound card's callback has no other way to find it.
    private static AudioMixer? _mixer;

    // Kept between calls, so that the sound thread allocates only when asked for more than ever before.
    private static float[] _samples = [];

    private readonly SDL_AudioStream* _stream;

    /// <param name="recordingTo">
    /// A file in which a device that plays nothing writes what it is given, in the mixer's own format, for a check to
    /// read back; null for the sound card.
    /// </param>
    public Speakers(string? recordingTo = null)
    {
        if (recordingTo != null)
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
            SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recordingTo);
            SDL_SetHint(SDL_HINT_AUDIO_FREQUENCY, $"{AudioMixer.SampleRate}");
            SDL_SetHint(SDL_HINT_AUDIO_CHANNELS, $"{AudioMixer.Channels}");
            SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        _mixer = AudioMixer.Current;
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (_stream == null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return;
        }
        _mixer.HasSpeakers = true;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void SetPaused(bool paused)
    {
        if (_stream == null)
            return;
        if (paused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream == null)
            return;
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Mixes as much as the device asks for and hands it to the stream.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint state, SDL_AudioStream* stream, int wanted, int total)
    {
        int count = wanted / sizeof(float) / AudioMixer.Channels * AudioMixer.Channels;
        if (count <= 0)
            return;
        if (_samples.Length < count)
            _samples = new float[count];
        var samples = _samples.AsSpan(0, count);
        _mixer!.Mix(samples);
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, count * sizeof(float));
    }
}
