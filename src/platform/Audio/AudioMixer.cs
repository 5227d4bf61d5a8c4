namespace Dunegale.Platform.Audio;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Timing;

/// <summary>Sums everything that is playing into the stereo stream that a host with speakers pulls from.</summary>
public sealed class AudioMixer : IFrameSystem
{
    public const int SampleRate = Sound.SampleRate;
    public const int Channels = 2;

    private const int MostVoices = 48;
    private const float Ceiling = 0.95f;
    private const float ReleasePerFrame = 1f / (0.25f * SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly HashSet<Sound> _awaited = [];
    private float _limiterGain = 1f;
    private volatile bool _held;
    private long _mixedFrames;

    /// <summary>The mixer of the running engine. Take it on the main thread.</summary>
    public static AudioMixer Current => Engine.Local<AudioMixer>();

    /// <summary>Set by a host that will call <see cref="Mix"/>, before the first scene. Until then no sample is ever made.</summary>
    public bool HasSpeakers { get; set; }

    /// <summary>How many stereo frames have been mixed so far: a recording of the output finds a moment of the game by it.</summary>
    public long MixedFrames => Interlocked.Read(ref _mixedFrames);

    /// <summary>Starts making the samples of sounds that will be wanted soon.</summary>
    public void Prepare(params IEnumerable<Sound> sounds)
    {
        if (HasSpeakers)
            _awaited.UnionWith(sounds.Where(sound => sound.ReadySamples is null));
    }

    /// <summary>Fills an interleaved stereo buffer with the next stretch of sound, within -1 to 1. Safe on any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(stereo, _held))
                    _voices.RemoveAt(i);
            }
            Limit(stereo);
        }
        Interlocked.Add(ref _mixedFrames, stereo.Length / Channels);
    }

    void IFrameSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.Audio)
            return;
        _held = Clock.IsHeld;
        _awaited.RemoveWhere(IsSettled);
    }

    internal Voice? Start(Sound sound, float gain, float pitch, bool loops)
    {
        if (!HasSpeakers)
            return null;
        if (sound.ReadySamples is null)
            _awaited.Add(sound);

        var voice = new Voice(sound, gain) { Pitch = pitch, Loops = loops };
        lock (_gate)
        {
            if (_voices.Count >= MostVoices && _voices.Find(old => !old.Loops && !old.IsStopped) is { } oldest)
                oldest.IsStopped = true;
            _voices.Add(voice);
        }
        return voice;
    }

    private static bool IsSettled(Sound sound)
    {
        if (sound.Failure is not { } failure)
            return sound.ReadySamples is not null;
        Log.Error($"The sound '{sound.Name}' could not be made: {failure}");
        return true;
    }

    // Ducks at once under a peak and recovers slowly, so that a pile of explosions gets no louder and does not crackle.
    private void Limit(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Channels)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _limiterGain += (1f - _limiterGain) * ReleasePerFrame;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            stereo[i] *= _limiterGain;
            stereo[i + 1] *= _limiterGain;
        }
    }
}
