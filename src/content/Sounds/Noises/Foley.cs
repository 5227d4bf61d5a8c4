/*
 * Makes building blocks for the other noises from bursts of noise, sweeps and ringing tones. Thump
 * and Crack take their length from a half-life, while the longer sounds take their half-life from
 * a length, so the two stay in proportion. Where Boom and Thunder add a second layer, Normalise
 * comes first, so that its gain is measured against a known peak.
 */
using static Dunegale.Content.Oscillators;

namespace Dunegale.Content;

/// <summary>Small physical noises, each peaking near 1, that effects and ambiences are put together from.</summary>
internal static class Foley
{
    /// <summary>
    /// Six half-lives leave 1/64 of the level at the cut, so the end does not click.
    /// </summary>
    public static Signal Thump(float hertz, float halfLife) =>
        Sweep(Wave.Sine, halfLife * 6, hertz, hertz * 0.35f).Struck(halfLife, attack: 0.001f).Drive(1.8f);

    public static Signal Crack(float hertz, float halfLife, int seed = 1) =>
        Noise(halfLife * 7, seed).BandPass(hertz, 1.2f).Struck(halfLife, attack: 0.0005f).Normalise();

    public static Signal Whoosh(float seconds, float from, float to, int seed = 1) =>
        Noise(seconds, seed).BandPass(Glide(from, to, seconds), 2.5f).LowPass(6000).Swell().Normalise();

    /// <summary>
    /// The pitch rises to 2.2 times its start: 280 hertz ends at 616.
    /// </summary>
    public static Signal Bubble(float hertz, float seconds = 0.07f) =>
        Sweep(Wave.Sine, seconds, hertz, hertz * 2.2f).Struck(seconds / 4, attack: 0.004f);

    public static Signal Boom(float seconds, float brightness, int seed = 1) =>
        Noise(seconds, seed)
            .LowPass(Glide(brightness, 90, seconds * 0.8f))
            .Struck(seconds / 5)
            .Normalise()
            .Add(Thump(130, seconds / 14), 0.35f)
            .Drive(2.2f);

    /// <summary>
    /// The crack joins after the low-pass and the decay, so it stays bright over the dull roll. At
    /// 3.8 seconds, the fourteen bursts are scattered over 2.28.
    /// </summary>
    public static Signal Thunder(float seconds, int seed) =>
        Scatter(seconds * 0.6f, 14, seed, random => Noise(0.9f, random.Next()).Struck(0.16f, attack: 0.02f))
            .LowPass(Glide(1400, 110, seconds * 0.7f))
            .Struck(seconds / 4)
            .Normalise()
            .Add(Crack(2400, 0.05f, seed), 0.6f)
            .Drive(2);

    /// <summary>Pieces tumbling, thickest at first; the pitch tells stone (low) from wood and tile (high).</summary>
    public static Signal Rubble(float seconds, float hertz, int seed) =>
        Scatter(seconds, (int)(seconds * 26), seed, random => Knock(hertz * random.Between(0.5f, 1.8f), random.Next()))
            .Struck(seconds / 2)
            .Normalise();

    /// <summary>
    /// The crack sits at three times the pitch, so Knock(240) puts it at 720 hertz.
    /// </summary>
    public static Signal Knock(float hertz, int seed = 1) =>
        Ring(hertz, (1, 0.6f, 0.014f), (2.3f, 0.3f, 0.008f)).Add(Crack(hertz * 3, 0.008f, seed), 0.5f);

    public static Signal Shards(float seconds, int count, int seed) =>
        Scatter(seconds, count, seed, random => Ring(random.Between(2000, 5200), (1, 1, 0.03f), (1.47f, 0.5f, 0.018f)))
            .Struck(seconds / 2)
            .Normalise();

    /// <summary>An open throat at a moving pitch, for cries and growls.</summary>
    public static Signal Voice(float seconds, Contour hertz, Contour mouth) =>
        Tone(Wave.Saw, seconds, hertz).BandPass(mouth, 3).Fade(seconds / 8, seconds / 2).Normalise();
}
