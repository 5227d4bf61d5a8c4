namespace Dunegale.Playtest;

/// <summary>
/// Finds an effect in a recording by laying a copy of the effect alone over it at every offset: where the effect
/// plays, the recording follows the copy's waveform and so its frequencies, which the music beside it does not.
/// </summary>
internal static class EffectMatch
{
    private const float WindowSeconds = 0.3f;

    // Music alone stays far below this; a copy that plays over music comes near 1.
    private const double LeastLikeness = 0.3;

    // A sound starts in the first stretch mixed after its moment, or in the one being mixed just then.
    private const int Slack = AudioMixer.SampleRate / 20;

    /// <summary>The best likeness in the window after the moment, and, for scale, the best in as long a stretch before it.</summary>
    public static (bool Heard, double After, double Before) Find(Recording recording, long at, Sound effect)
    {
        int window = (int)(WindowSeconds * AudioMixer.SampleRate);
        float[] copy = Alone(effect, window);
        float[] heard = recording.Mono(at - window, at + window + copy.Length);
        double after = Best(heard, copy, window - Slack, 2 * window);
        double before = Best(heard, copy, 0, window - copy.Length);
        return (after >= LeastLikeness, after, before);
    }

    /// <summary>The highest normalised correlation of the copy with the recording at offsets in a range.</summary>
    private static double Best(float[] heard, float[] copy, int from, int to)
    {
        double copyLength = Math.Sqrt(copy.Sum(sample => (double)sample * sample));
        double best = 0;
        for (int offset = from; offset < to && offset + copy.Length <= heard.Length; offset++)
        {
            double dot = 0,
                power = 0;
            for (int i = 0; i < copy.Length; i++)
            {
                float sample = heard[offset + i];
                dot += sample * copy[i];
                power += sample * sample;
            }
            if (power > 0)
                best = Math.Max(best, dot / (Math.Sqrt(power) * copyLength));
        }
        return best;
    }

    /// <summary>The effect's first stretch as the mixer would play it, in one channel.</summary>
    private static float[] Alone(Sound effect, int frames)
    {
        short[] samples =
            effect.ReadySamples ?? throw new PlaytestFailure($"The effect '{effect.Name}' was never made.");
        frames = Math.Min(frames, effect.FrameCount);
        var mono = new float[frames];
        for (int frame = 0; frame < frames; frame++)
            mono[frame] =
                effect.Channels == 1
                    ? samples[frame] / Sound.FullScale
                    : (samples[frame * 2] + samples[frame * 2 + 1]) / (2 * Sound.FullScale);
        return mono;
    }
}
