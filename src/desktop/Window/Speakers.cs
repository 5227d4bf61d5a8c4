using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Dunegale.Desktop;

/// <summary>Plays the running engine's mixer through the sound card; without one the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const uint FloatBits = 32;

    // The sound card's callback has no other way to find it.
    private static AudioMixer? _mixer;

    private readonly AudioStream? _stream;

    public Speakers()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        _mixer = AudioMixer.Current;
        _mixer.HasSpeakers = true;
        _stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, FloatBits, AudioMixer.Channels);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not { } stream)
            return;
        if (paused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        _mixer!.Mix(new Span<float>(buffer, (int)frames * AudioMixer.Channels));
}
