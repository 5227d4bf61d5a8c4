/*
 * Synthesises each drum hit from filtered noise, a gliding tone or ringing overtones. Normalise,
 * Drive or the overtone levels set how loud a piece is, so changing those numbers shifts the
 * balance of the kit. The noise has fixed seeds, so a piece comes out the same each time.
 */
using static Dunegale.Content.Oscillators;

namespace Dunegale.Content;

/// <summary>The drum kit, each piece at its level in the mix.</summary>
internal static class Drums
{
    /// <summary>
    /// The pitch drops from 180 hertz at the start towards 50; after 0.05 seconds it is near 69.
    /// </summary>
    public static Signal Kick() =>
        Tone(Wave.Sine, 0.28f, t => 50 + 130 * MathF.Exp(-t * 38)).Struck(0.055f, attack: 0.001f).Drive(1.7f);

    public static Signal Snare() =>
        Noise(0.22f)
            .BandPass(3200, 0.6f)
            .Struck(0.035f)
            .Normalise(0.6f)
            .Add(Sweep(Wave.Triangle, 0.12f, 240, 170).Struck(0.025f), 0.45f);

    public static Signal Clap()
    {
        var clap = Noise(0.2f, seed: 2).Struck(0.028f).Fade(0.02f, 0);
        // Three short bursts, at 0, 9 and 18 milliseconds, sound over the slower tail.
        for (int hand = 0; hand < 3; hand++)
            clap.Add(Noise(0.02f, hand).Struck(0.004f, attack: 0.0005f), at: hand * 0.009f);
        return clap.BandPass(1500, 1.4f).Normalise(0.85f);
    }

    public static Signal Hat() => Noise(0.06f, seed: 3).HighPass(7500).Struck(0.012f).Normalise(0.36f);

    public static Signal Shaker() =>
        Noise(0.08f, seed: 4).BandPass(6500, 1.5f).Struck(0.02f, attack: 0.014f).Normalise(0.28f);

    public static Signal Cymbal() => Noise(1.6f, seed: 5).HighPass(4500).LowPass(11000).Struck(0.26f).Normalise(0.25f);

    public static Signal Tom() => Sweep(Wave.Sine, 0.3f, 170, 95).Struck(0.06f).Drive(1.4f).Normalise(0.55f);

    public static Signal Bongo() => Ring(340, (1, 0.33f, 0.03f), (1.6f, 0.12f, 0.015f), (2.3f, 0.08f, 0.008f));

    public static Signal WoodBlock(float hertz) => Ring(hertz, (1, 0.3f, 0.014f), (2.4f, 0.14f, 0.006f));
}
