namespace Dunegale.Playtest;

/// <summary>What the sound device was given, read back from the raw file of interleaved stereo floats it wrote.</summary>
internal sealed class Recording(float[] stereo)
{
    // Quieter than this is silence: far below anything the mixer plays on purpose.
    private const double SilenceDb = -60;

    public static Recording Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return new(samples);
    }

    public long Frames => stereo.Length / AudioMixer.Channels;

    public float Peak => stereo.Length == 0 ? 0 : stereo.Max(Math.Abs);

    /// <summary>Left and right summed to one channel, from one frame to another, clamped to the recording.</summary>
    public float[] Mono(long from, long to)
    {
        (from, to) = (Math.Clamp(from, 0, Frames), Math.Clamp(to, 0, Frames));
        var mono = new float[to - from];
        for (long frame = from; frame < to; frame++)
            mono[frame - from] = (stereo[frame * 2] + stereo[frame * 2 + 1]) / 2;
        return mono;
    }

    /// <summary>The level from one frame to another, in decibels below full scale.</summary>
    public double LevelDb(long from, long to) => Decibels(Mono(from, to));

    /// <summary>The share of spans of 100 ms between two frames in which nothing is heard.</summary>
    public double SilentShare(long from, long to)
    {
        const int Span = AudioMixer.SampleRate / 10;
        int spans = 0,
            silent = 0;
        for (long start = from; start + Span <= Math.Min(to, Frames); start += Span, spans++)
            if (Decibels(Mono(start, start + Span)) < SilenceDb)
                silent++;
        return spans == 0 ? 1 : (double)silent / spans;
    }

    public static bool IsSilent(double decibels) => decibels < SilenceDb;

    private static double Decibels(float[] mono)
    {
        double sum = 0;
        foreach (float sample in mono)
            sum += sample * sample;
        return mono.Length == 0 || sum == 0 ? double.NegativeInfinity : 10 * Math.Log10(sum / mono.Length);
    }
}
