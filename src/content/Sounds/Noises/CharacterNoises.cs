/*
 * Builds the sounds of characters by layering Foley noises, sweeps and short phrases, each layer
 * added with a gain and a start time in seconds. The one-shots finish with OneShot at a level of
 * their own. Footsteps is a loop, so it goes through Wrap instead, and its length is public as
 * FootstepsPeriod.
 */
using static Dunegale.Content.Foley;
using static Dunegale.Content.Instruments;
using static Dunegale.Content.Notation;
using static Dunegale.Content.Oscillators;

namespace Dunegale.Content;

/// <summary>Moving, fighting and falling apart.</summary>
internal static class CharacterNoises
{
    public const float FootstepsPeriod = 1.08f;

    /// <summary>Loops while the player runs; four steps, so that no two in a row sound alike.</summary>
    public static Signal Footsteps()
    {
        const int steps = 4;
        const float stride = FootstepsPeriod / steps;
        var run = new Signal(0);
        // A stride is 0.27 seconds, so footfalls start at 0.0135, 0.2835, 0.5535 and 0.8235. An
        // even number of steps keeps the 210 and 180 hertz thumps alternating across the loop's
        // seam.
        for (int step = 0; step < steps; step++)
        {
            var footfall = Thump(step % 2 == 0 ? 210 : 180, 0.014f).Add(Crack(1000 + 130 * step, 0.012f, step), 0.5f);
            run.Add(footfall, at: (step + 0.05f) * stride);
        }
        return run.Wrap(FootstepsPeriod).Normalise(0.2f);
    }

    // Every bot's jump is heard wherever it is, so this one stays soft and short.
    public static Signal Jump() =>
        Sweep(Wave.Triangle, 0.17f, 270, 720)
            .Struck(0.07f, attack: 0.008f)
            .Add(Whoosh(0.16f, 700, 2200), 0.2f)
            .OneShot(0.26f);

    /// <summary>
    /// A second seed keeps the low layer from being cut from the same noise as the high one.
    /// </summary>
    public static Signal Swing() => Whoosh(0.24f, 500, 2800).Add(Whoosh(0.2f, 300, 900, seed: 2), 0.6f).OneShot(0.6f);

    public static Signal Hit() =>
        Thump(240, 0.035f)
            .Add(Crack(1900, 0.018f), 0.8f)
            .Add(Voice(0.17f, Glide(420, 250, 0.17f), Glide(900, 550, 0.17f)), 0.5f, at: 0.03f)
            .OneShot(0.8f);

    public static Signal Die() =>
        Voice(0.42f, Glide(560, 170, 0.42f), Glide(1200, 450, 0.42f))
            .Add(Bubble(280, 0.1f))
            .Add(Rubble(0.65f, 900, seed: 4), 0.9f, at: 0.08f)
            .OneShot(0.7f);

    /// <summary>
    /// Nine notes climb in whole tones, 0.04 seconds apart; the boom at 0.25 lands just after the
    /// seventh, C6, begins at 0.24.
    /// </summary>
    public static Signal Transform() =>
        Whoosh(0.45f, 300, 4000)
            .Add(Phrase(Bell, 0.04f, "C5 D5 E5 F#5 G#5 A#5 C6 D6 E6"), 0.4f)
            .Add(Boom(0.6f, 1500), 0.7f, at: 0.25f)
            .Room(0.9f, 0.5f)
            .OneShot(0.7f);

    public static Signal Gun() =>
        Sweep(Wave.Square, 0.16f, 1300, 150)
            .LowPass(3500)
            .Struck(0.035f)
            .Add(Crack(2600, 0.02f))
            .Add(Thump(190, 0.03f), 0.9f)
            .Room(0.4f, 0.4f)
            .OneShot(0.7f);

    public static Signal PowerUp() => Phrase(Chip, 0.05f, "C5 G5 D5 A5 E5 B5 E6 - -").Echo(0.1f, 0.25f).OneShot(0.4f);

    /// <summary>
    /// The pitch climbs from 170 to 401 hertz while a 17-hertz wobble shrinks from a depth of 70 to
    /// about 8.
    /// </summary>
    public static Signal Spring() =>
        Tone(Wave.Triangle, 0.55f, t => 170 + 420 * t + 70 * MathF.Exp(-t * 4) * MathF.Sin(MathF.Tau * 17 * t))
            .Struck(0.15f)
            .OneShot(0.55f);
}
