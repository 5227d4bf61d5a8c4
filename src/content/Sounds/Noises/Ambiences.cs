/*
 * Synthesises a 12-second loop for each disaster from filtered noise and scattered events. The
 * public methods choose layers and hand them to Mix, which adds them to the first at their gains,
 * then wraps and levels the sum. Noise layers are levelled to Loudness and event layers to a peak
 * of EventPeak before that, so the gains set the balance. Slow movement comes from Gusts, whose
 * waves must fit Period a whole number of times or the loop would jump at its seam.
 */
using static Dunegale.Content.Foley;
using static Dunegale.Content.Oscillators;

namespace Dunegale.Content;

/// <summary>What each disaster sounds like while it lasts: a continuous bed with events over it.</summary>
internal static class Ambiences
{
    public const float Period = 12;
    /// <summary>
    /// Extra length after the noise gives a filter's tail somewhere to sound before Wrap.
    /// </summary>
    private const float FilterRingOut = 0.25f;
    private const float Loudness = 0.22f;
    private const float EventPeak = 0.45f;

    /// <summary>
    /// The boom comes at 1.1 seconds, 0.2 before the 1.3-second fall ends, so the two overlap.
    /// </summary>
    public static Signal MeteorShower() =>
        Mix(Rumble(140), (Events(5, random => Falling(random).Add(Boom(1.6f, 1500, random.Next()), at: 1.1f)), 3.5f));

    public static Signal FlashFlood() =>
        Mix(Hiss(700, 0.6f).Shape(Gusts(1, 0.25f, 4)), (Rumble(220), 0.5f), (Bubbles(170, 350, 1100), 2));

    public static Signal Earthquake() =>
        Mix(
            Rumble(130).Shape(Wobble(1, 0.55f, 7)).Shape(Gusts(1, 0.4f, 3)),
            (Events(9, random => Rubble(1, 340, random.Next())), 3.5f)
        );

    /// <summary>
    /// Both contours on the bed make two gusts a loop, so the wave brightens and swells together.
    /// Master comes before Shape so that the swell works on a signal already at its level.
    /// </summary>
    public static Signal Tsunami() =>
        Mix(
            Bed().LowPass(Gusts(1500, 1150, 2)).Master(Loudness).Shape(Gusts(1, 0.5f, 2)),
            (Rumble(150), 0.8f),
            (Events(4, random => Whoosh(2.6f, 3500, 900, random.Next())), 1.2f)
        );

    public static Signal Blizzard() =>
        Mix(
            Wind(850, 14, 3),
            (Rumble(400), 0.9f),
            (Wind(1400, 18, 4), 0.5f),
            (Hiss(4500, 0.8f), 0.3f),
            (Events(14, random => Shards(0.3f, 3, random.Next())), 0.3f)
        );

    public static Signal Sandstorm() =>
        Mix(Wind(420, 3, 2), (Hiss(3000, 0.7f).Shape(Gusts(1, 0.6f, 2)), 0.55f), (Patter(900, 5500), 0.7f));

    public static Signal AcidRain() =>
        Mix(
            Rain(),
            (Bubbles(60, 700, 1700), 1.5f),
            (Events(9, random => Noise(0.8f, random.Next()).HighPass(5000).Struck(0.2f, attack: 0.05f)), 1.2f)
        );

    public static Signal VolcanicEruption() =>
        Mix(
            Rumble(170).Shape(Gusts(1, 0.4f, 3)),
            (Events(5, random => Boom(2.4f, 900, random.Next())), 2.8f),
            (Events(6, random => Rubble(0.9f, 400, random.Next())), 1)
        );

    public static Signal DeadlyVirus() =>
        Mix(Wind(300, 7, 1), (Events(6, Moan), 1.8f), (Bubbles(30, 180, 420), 1.6f), (Heartbeat(), 2.4f));

    public static Signal Avalanche() =>
        Mix(
            Rumble(320).Shape(Gusts(1, 0.35f, 5)),
            (Wind(1100, 5, 2), 0.35f),
            (
                Events(
                    34,
                    random => Thump(random.Between(90, 170), 0.06f).Add(Crack(1400, 0.05f, random.Next()), 0.5f)
                ),
                1.4f
            )
        );

    public static Signal Tornado() =>
        Mix(
            Bed().BandPass(Wobble(520, 260, 1.5f), 4).Master(Loudness),
            (Rumble(160), 0.9f),
            (Wind(1000, 12, 5), 0.5f),
            (Events(12, random => Whoosh(0.5f, 2400, 600, random.Next())), 1.1f)
        );

    /// <summary>
    /// The thunder can peak at 0.45 * 5 = 2.25 before the final Master levels the mix.
    /// </summary>
    public static Signal ThunderStorm() =>
        Mix(Rain(), (Wind(380, 3, 2), 0.5f), (Events(3, random => Thunder(3.8f, random.Next())), 5));

    public static Signal Fire() =>
        Mix(
            Rumble(480).Shape(Wobble(1, 0.25f, 5)).Shape(Gusts(1, 0.3f, 4)),
            (Patter(260, 2800), 2),
            (Events(22, random => Knock(random.Between(500, 1100), random.Next())), 1.8f)
        );

    /// <summary>
    /// Gusts of depth 0.8 keep the hiss's factor between 0.2 and 1.8; a depth above 1 could take it
    /// below zero.
    /// </summary>
    public static Signal Lava() =>
        Mix(
            Rumble(200),
            (Events(46, random => Bubble(random.Between(85, 260), random.Between(0.12f, 0.28f))), 3),
            (Patter(70, 3400), 0.9f),
            (Hiss(5000, 1).Shape(Gusts(1, 0.8f, 3)), 0.1f)
        );

    private static Signal Mix(Signal bed, params ReadOnlySpan<(Signal Layer, float Gain)> layers)
    {
        // Layers are added into the bed itself, so callers pass a freshly made signal.
        foreach (var (layer, gain) in layers)
            bed.Add(layer, gain);
        return bed.Pad(FilterRingOut).HighPass(30).Wrap(Period).Master(Loudness);
    }

    /// <summary>
    /// The seed keeps layers from sharing one noise: 1 by default, 2 for Rumble, 3 for Hiss and
    /// gusts + 4 for Wind. Two winds in one mix therefore need different gust counts, as the 3 and
    /// 4 in Blizzard.
    /// </summary>
    private static Signal Bed(int seed = 1) => Noise(Period, seed).Pad(FilterRingOut);

    private static Signal Rumble(float hertz) => Bed(2).LowPass(hertz).Master(Loudness);

    private static Signal Hiss(float hertz, float resonance) =>
        Bed(3).BandPass(hertz, resonance).LowPass(8000).Master(Loudness);

    private static Signal Rain() => Hiss(1900, 0.5f).Add(Rumble(350), 0.7f).Add(Patter(700, 2200), 2);

    /// <summary>
    /// The filter's centre and the loudness follow gusts of the same count, so the wind's pitch
    /// rises with its strength. At 850 hertz the centre stays between 552.5 and 1147.5.
    /// </summary>
    private static Signal Wind(float hertz, float whistle, int gusts) =>
        Bed(gusts + 4)
            .BandPass(Gusts(hertz, hertz * 0.35f, gusts), whistle)
            .Master(Loudness)
            .Shape(Gusts(1, 0.45f, gusts));

    // Two waves that both fit the loop a whole number of times: uneven to the ear, yet seamless.
    private static Contour Gusts(float centre, float depth, int perLoop) =>
        t =>
            centre
            + depth
                * (
                    0.7f * MathF.Sin(MathF.Tau * t * perLoop / Period)
                    + 0.3f * MathF.Sin(MathF.Tau * t * (2 * perLoop + 1) / Period + 1)
                );

    private static Signal Patter(int count, float hertz) =>
        Events(count, random => Crack(hertz * random.Between(0.5f, 1.6f), 0.002f, random.Next()));

    private static Signal Bubbles(int count, float low, float high) =>
        Events(count, random => Bubble(random.Between(low, high)));

    /// <summary>
    /// The whistle is cut to a peak of 0.16 before the whoosh joins at 0.45, which leaves the rush
    /// of air in front.
    /// </summary>
    private static Signal Falling(Random random) =>
        Sweep(Wave.Sine, 1.3f, random.Between(1500, 2200), 500)
            .Swell()
            .Normalise(0.16f)
            .Add(Whoosh(1.3f, 2500, 400, random.Next()), 0.45f);

    private static Signal Moan(Random random)
    {
        float hertz = random.Between(210, 330);
        // Multiplying by the square root of 2 puts the second tone six semitones up, an uneasy
        // interval.
        return Tone(Wave.Triangle, 3.5f, Wobble(hertz, 5, 4.5f))
            .Add(Tone(Wave.Sine, 3.5f, hertz * MathF.Sqrt(2)), 0.7f)
            .Swell();
    }

    private static Signal Heartbeat()
    {
        // Twelve double beats fill the loop. The last thump starts at 11.56 and lasts 0.04 * 6 =
        // 0.24 seconds, so it ends before the seam.
        var beats = new Signal(Period);
        for (int second = 0; second < Period; second++)
            beats.Add(Thump(95, 0.04f), at: second + 0.3f).Add(Thump(80, 0.04f), 0.7f, second + 0.56f);
        return beats.Normalise(EventPeak);
    }

    /// <summary>
    /// The count doubles as the seed, so changing how many events there are also changes the random
    /// draws behind them.
    /// </summary>
    private static Signal Events(int count, Func<Random, Signal> grain) =>
        Scatter(Period, count, seed: count, grain).Normalise(EventPeak);
}
