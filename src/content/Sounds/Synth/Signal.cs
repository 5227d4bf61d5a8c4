namespace Dunegale.Content;

/// <summary>A value that changes over a sound, given the seconds since its start.</summary>
internal delegate float Contour(float seconds);

/// <summary>A stretch of mono sound under construction; each operation changes it in place and returns it.</summary>
internal sealed class Signal(float seconds)
{
    public const int SampleRate = Sound.SampleRate;
    public const float Step = 1f / SampleRate;

    private const float Ceiling = 0.95f;
    private const float DeclickSeconds = 0.004f;

    public float[] Samples { get; private set; } = new float[Count(seconds)];

    public float Seconds => Samples.Length * Step;

    public static int Count(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Mixes another signal in, growing this one where the other outlasts it.</summary>
    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        int start = Count(at);
        Lengthen(start + other.Samples.Length);
        var target = Samples.AsSpan(start, other.Samples.Length);
        for (int i = 0; i < target.Length; i++)
            target[i] += other.Samples[i] * gain;
        return this;
    }

    public Signal Pad(float silence)
    {
        Lengthen(Samples.Length + Count(silence));
        return this;
    }

    /// <summary>Cuts off the faint end of a ring-out, or pads with silence, to last exactly so long.</summary>
    public Signal Fit(float length)
    {
        Lengthen(Count(length));
        Samples = Samples[..Count(length)];
        return Fade(0, length / 8);
    }

    public Signal Shape(Contour level)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= level(i * Step);
        return this;
    }

    /// <summary>Dies away like something struck, halving in level every <paramref name="halfLife"/> seconds.</summary>
    public Signal Struck(float halfLife, float attack = 0.002f)
    {
        float level = 1;
        float fall = MathF.Pow(0.5f, Step / halfLife);
        for (int i = 0; i < Samples.Length; i++, level *= fall)
            Samples[i] *= level;
        return Fade(attack, Seconds / 5);
    }

    /// <summary>Rises from and returns to silence in one smooth arch.</summary>
    public Signal Swell() => Shape(t => MathF.Pow(MathF.Sin(MathF.PI * t / Seconds), 2));

    public Signal Fade(float attack, float release)
    {
        int rise = Math.Min(Count(attack), Samples.Length);
        int fall = Math.Min(Count(release), Samples.Length);
        for (int i = 0; i < rise; i++)
            Samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++)
            Samples[^(i + 1)] *= (float)i / fall;
        return this;
    }

    /// <summary>Saturates, which gives low sounds the overtones that small speakers can play.</summary>
    public Signal Drive(float amount)
    {
        Normalise(amount);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i]);
        return this;
    }

    public Signal Normalise(float peak = 1)
    {
        float loudest = 0;
        foreach (float sample in Samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        float gain = peak / loudest;
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    /// <summary>Brings the average level to <paramref name="rms"/> and rounds off peaks that would clip.</summary>
    public Signal Master(float rms)
    {
        double energy = 0;
        foreach (float sample in Samples)
            energy += sample * sample;
        float gain = rms / (float)Math.Sqrt(energy / Samples.Length) / Ceiling;
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = Ceiling * MathF.Tanh(Samples[i] * gain);
        return this;
    }

    /// <summary>Finishes a sound that plays once: it starts and ends on silence and peaks at the given level.</summary>
    public Signal OneShot(float peak) => Fade(2 * Step, DeclickSeconds).Normalise(peak);

    /// <summary>Makes a seamless loop: whatever rings on past the end is heard over the beginning.</summary>
    public Signal Wrap(float period)
    {
        var loop = new float[Count(period)];
        for (int i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        Samples = loop;
        return this;
    }

    private void Lengthen(int count)
    {
        if (count <= Samples.Length)
            return;
        var longer = new float[count];
        Samples.CopyTo(longer, 0);
        Samples = longer;
    }
}
