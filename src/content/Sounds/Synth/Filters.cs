/*
 * Colours a Signal with resonant filters and adds echo or reverberation. The pass methods lead to
 * one Filter, which keeps the band they ask for. Room sums several feedback lines side by side,
 * then sends the sum through Diffuse once per diffuser. The work is done on the signal's own
 * samples, and Pad may replace that array, so Samples is read after padding.
 */
namespace Dunegale.Content;

/// <summary>Tone colour and space: resonant filters, an echo and a room.</summary>
internal static class Filters
{
    /// <summary>
    /// One over the square root of two, the highest resonance that leaves no peak at the cutoff.
    /// </summary>
    private const float Flat = 0.707f;
    /// <summary>
    /// The contour and the tangent are costly, so the tuning is held for 16 samples at a time.
    /// </summary>
    private const int SamplesPerRetune = 16;

    // Lengths in samples with no common factor, so that the reflections never line up into a pitch.
    private static readonly int[] _reflections = [1319, 1523, 1747, 1949, 2179, 2393];
    private static readonly int[] _diffusers = [557, 337, 113];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public static Signal LowPass(this Signal signal, float hertz) => signal.LowPass(_ => hertz);

    public static Signal LowPass(this Signal signal, Contour hertz, float resonance = Flat) =>
        signal.Filter(Band.Low, hertz, resonance);

    public static Signal BandPass(this Signal signal, float hertz, float resonance = 1) =>
        signal.BandPass(_ => hertz, resonance);

    public static Signal BandPass(this Signal signal, Contour hertz, float resonance = 1) =>
        signal.Filter(Band.Middle, hertz, resonance);

    public static Signal HighPass(this Signal signal, float hertz) => signal.Filter(Band.High, _ => hertz, Flat);

    public static Signal Echo(this Signal signal, float delay, float feedback)
    {
        const int repeats = 5;
        int gap = Signal.Count(delay);
        float[] samples = signal.Pad(delay * repeats).Samples;
        // Runs forwards over samples already changed, so each repeat feeds the next: a feedback of
        // 0.5 gives 0.5, 0.25, 0.125 and so on.
        for (int i = gap; i < samples.Length; i++)
            samples[i] += samples[i - gap] * feedback;
        return signal.Fade(0, delay);
    }

    /// <summary>Adds reverberation that takes <paramref name="seconds"/> to die away.</summary>
    public static Signal Room(this Signal signal, float seconds, float amount)
    {
        const float brightness = 0.55f;
        float[] dry = signal.Pad(seconds).Samples;
        // A gain of 0 brings in no sound; it only makes the wet signal as long as the padded dry
        // one.
        var room = new Signal(0).Add(signal, gain: 0);
        float[] wet = room.Samples;
        foreach (int length in _reflections)
        {
            var line = new float[length];
            // Each trip round a line loses its share of 60 decibels, so lines of different lengths
            // reach a thousandth after the same time.
            float feedback = MathF.Pow(0.001f, length * Signal.Step / seconds);
            float damped = 0;
            for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == length ? 0 : at + 1)
            {
                wet[i] += line[at];
                // Smoothing inside the loop takes more treble at each pass, so the tail darkens as
                // it fades.
                damped += (line[at] - damped) * brightness;
                line[at] = Flush(dry[i] + damped * feedback);
            }
        }
        foreach (int length in _diffusers)
            Diffuse(wet, length);
        return signal.Add(room.Fade(0, seconds / 4), amount / _reflections.Length);
    }

    /// <summary>
    /// An all-pass step: it smears the reflections in time yet leaves the balance of frequencies as
    /// it was.
    /// </summary>
    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = Flush(samples[i] + delayed * 0.5f);
            samples[i] = delayed - line[at] * 0.5f;
        }
    }

    // A state-variable filter, which stays stable however fast its frequency moves.
    private static Signal Filter(this Signal signal, Band band, Contour hertz, float resonance)
    {
        float[] samples = signal.Samples;
        float damping = 1 / resonance;
        float tuning = 0;
        float scale = 0;
        float middleState = 0;
        float lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                // The tangent runs to infinity at half the sample rate, so the frequency is held
                // to 0.45 of it.
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz(i * Signal.Step) * Signal.Step, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            float high = (samples[i] - (damping + tuning) * middleState - lowState) * scale;
            float middle = tuning * high + middleState;
            float low = tuning * middle + lowState;
            middleState = Flush(tuning * high + middle);
            lowState = Flush(tuning * middle + low);
            samples[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle,
                _ => high,
            };
        }
        return signal;
    }

    // Feedback left to fade for ever reaches numbers so small that the processor slows to a crawl on them.
    private static float Flush(float value) => MathF.Abs(value) < 1e-12f ? 0 : value;
}
