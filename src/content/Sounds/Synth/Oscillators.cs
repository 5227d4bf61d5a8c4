namespace Dunegale.Content;

/// <summary>The shape of an oscillator's cycle.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>The raw material of every sound: tones, noise and the contours that bend them.</summary>
internal static class Oscillators
{
    public static Signal Tone(Wave wave, float seconds, float hertz) => Tone(wave, seconds, _ => hertz);

    public static Signal Tone(Wave wave, float seconds, Contour hertz)
    {
        var signal = new Signal(seconds);
        float phase = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            float advance = hertz(i * Signal.Step) * Signal.Step;
            signal.Samples[i] = Sample(wave, phase, advance);
            phase += advance;
            phase -= MathF.Floor(phase);
        }
        return signal;
    }

    /// <summary>A tone that slides evenly in pitch over its whole length.</summary>
    public static Signal Sweep(Wave wave, float seconds, float from, float to) =>
        Tone(wave, seconds, Glide(from, to, seconds));

    /// <summary>A struck body: each overtone is a multiple of the pitch, with its own level and half-life.</summary>
    public static Signal Ring(float hertz, params ReadOnlySpan<(float Ratio, float Level, float HalfLife)> overtones)
    {
        const float audibleHalfLives = 7;
        const float highestAudible = 16000;
        var signal = new Signal(0);
        foreach (var (ratio, level, halfLife) in overtones)
        {
            if (hertz * ratio < highestAudible)
                signal.Add(Tone(Wave.Sine, halfLife * audibleHalfLives, hertz * ratio).Struck(halfLife), level);
        }
        return signal;
    }

    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        var signal = new Signal(seconds);
        for (int i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = random.Between(-1, 1);
        return signal;
    }

    /// <summary>Sprinkles small sounds over a stretch of time, at uneven moments and levels.</summary>
    public static Signal Scatter(float seconds, int count, int seed, Func<Random, Signal> grain)
    {
        var random = new Random(seed);
        var signal = new Signal(seconds);
        for (int i = 0; i < count; i++)
            signal.Add(grain(random), random.Between(0.35f, 1), seconds * (i + random.NextSingle()) / count);
        return signal;
    }

    public static Contour Glide(float from, float to, float seconds) =>
        t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1));

    public static Contour Wobble(float centre, float depth, float hertz) =>
        t => centre + depth * MathF.Sin(MathF.Tau * hertz * t);

    public static float Between(this Random random, float low, float high) => low + (high - low) * random.NextSingle();

    private static float Sample(Wave wave, float phase, float advance) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
            Wave.Square => (phase < 0.5f ? 1 : -1) + Soften(phase, advance) - Soften((phase + 0.5f) % 1, advance),
            _ => 2 * phase - 1 - Soften(phase, advance),
        };

    // A bare jump in the wave holds overtones too high for the sample rate, which fold back as a sour whine.
    private static float Soften(float phase, float advance)
    {
        if (phase < advance)
            return -MathF.Pow(1 - phase / advance, 2);
        return phase > 1 - advance ? MathF.Pow(1 + (phase - 1) / advance, 2) : 0;
    }
}
