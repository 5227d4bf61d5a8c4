/*
 * Builds the sounds of breaking, blasts, lightning and splashes by layering grains from Foley and
 * Oscillators and ending each chain with OneShot, which sets its peak. Operations on a Signal
 * change it in place, so a filter or fade reaches only the layers added before it. SoundBank holds
 * these methods as recipes and fits each result to a set length.
 */
using static Dunegale.Content.Foley;
using static Dunegale.Content.Oscillators;

namespace Dunegale.Content;

/// <summary>Things breaking, blowing up and falling in the sea.</summary>
internal static class WorldNoises
{
    public static Signal Broken(int variant) =>
        Thump(130 + 20 * variant, 0.05f)
            .Add(Crack(1100 + 300 * variant, 0.04f, variant))
            .Add(Rubble(0.7f, 260 + 110 * variant, variant), 0.9f, at: 0.04f)
            .OneShot(0.85f);

    public static Signal Glass(int variant) =>
        Crack(3600 + 200 * variant, 0.045f, variant)
            .Add(Thump(300, 0.015f), 0.5f)
            .Add(Shards(0.6f + 0.03f * variant, 26, variant), 0.9f)
            .Room(0.5f, 0.4f)
            .OneShot(0.6f);

    public static Signal Explosion() =>
        Boom(1.3f, 3800).Add(Rubble(0.9f, 420, seed: 7), 0.25f, at: 0.2f).HighPass(30).OneShot(0.85f);

    public static Signal Lightning() =>
        Tone(Wave.Saw, 0.2f, Wobble(130, 70, 43))
            .HighPass(900)
            .Struck(0.05f)
            .Add(Thunder(2.4f, seed: 9), at: 0.02f)
            .HighPass(30)
            .OneShot(0.85f);

    /// <summary>
    /// The noise is normalised before the bubbles join, so their gains are measured against a peak
    /// of 1.
    /// </summary>
    public static Signal Splash() =>
        Noise(0.7f)
            .BandPass(Glide(900, 3200, 0.3f), 0.8f)
            .Struck(0.12f, attack: 0.015f)
            .Normalise()
            .Add(Bubble(170, 0.14f), 0.8f)
            .Add(Scatter(0.5f, 9, seed: 1, random => Bubble(random.Between(450, 1300))), 0.3f, at: 0.12f)
            .OneShot(0.6f);
}
