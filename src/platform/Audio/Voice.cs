namespace Dunegale.Platform.Audio;

/// <summary>One playing of a sound, as the speakers hear it. The game steers it while the mixer's thread reads it.</summary>
internal sealed class Voice(Sound sound, float gain)
{
    // Changes of level take 8 ms, since a sudden one is heard as a click.
    private const float RampPerFrame = 1f / (0.008f * Sound.SampleRate);

    // An effect whose samples arrive later than this would no longer match the picture.
    private const int LongestWait = Sound.SampleRate / 2;

    private double _cursor;
    private float _level = gain;
    private int _waited;
    public float Gain { get; set; } = gain;
    public float Pitch { get; set; } = 1f;
    public bool Loops { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds the next frames to an interleaved stereo buffer. Returns false once it has nothing more to play.</summary>
    public bool AddTo(Span<float> stereo, bool held)
    {
        if (sound.ReadySamples is not { } samples)
        {
            _waited += stereo.Length / 2;
            return !IsStopped && (Loops || _waited < LongestWait);
        }

        bool halts = held || IsStopped;
        float target = halts ? 0f : Gain;
        int frames = sound.FrameCount;
        int channels = sound.Channels;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            _level += Math.Clamp(target - _level, -RampPerFrame, RampPerFrame);
            if (halts && _level <= 0f)
                return !IsStopped;

            int frame = (int)_cursor;
            int here = frame * channels;
            int next =
                (
                    frame + 1 < frames ? frame + 1
                    : Loops ? 0
                    : frame
                ) * channels;
            float between = (float)(_cursor - frame);
            float scale = _level / Sound.FullScale;
            stereo[i] += scale * float.Lerp(samples[here], samples[next], between);
            stereo[i + 1] += scale * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between);

            _cursor += Pitch;
            if (_cursor >= frames && !Loops)
                return false;
            if (_cursor >= frames)
                _cursor %= frames;
        }
        return true;
    }
}
