/*
 * Turns a pitch and a held time into one note, through methods that match the Instrument delegate.
 * Voices built on Ring ignore seconds and last seven times their longest half-life; the others
 * last for seconds, some with a short tail. Where Normalise is used it comes last, since filters
 * and envelopes change the peak. Brass and Strings share Section.
 */
using static Dunegale.Content.Oscillators;

namespace Dunegale.Content;

/// <summary>Plays one note, held for the given time; it may ring on for longer.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>The pitched voices of the tunes and jingles, all about equally loud.</summary>
internal static class Instruments
{
    /// <summary>
    /// Rings for 0.77 seconds, seven half-lives of 0.11, whatever seconds says.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Ring(hertz, (1, 1, 0.11f), (4, 0.35f, 0.03f), (9.9f, 0.12f, 0.008f));

    public static Signal SteelPan(float hertz, float seconds) =>
        Ring(
            hertz,
            (1, 0.7f, 0.15f),
            (2.005f, 0.45f, 0.12f),
            (3, 0.2f, 0.07f),
            (4.02f, 0.1f, 0.04f),
            (5.1f, 0.05f, 0.02f)
        );

    public static Signal Bell(float hertz, float seconds) =>
        Ring(hertz, (1, 0.7f, 0.18f), (2, 0.2f, 0.12f), (3.01f, 0.16f, 0.07f), (5.43f, 0.08f, 0.03f));

    public static Signal Whistle(float hertz, float seconds) =>
        Tone(Wave.Triangle, seconds + 0.04f, t => Vibrato(hertz, t) * (1 - 0.03f * MathF.Exp(-t * 40)))
            .LowPass(hertz * 4)
            .Fade(0.025f, 0.07f)
            .Normalise(0.65f);

    public static Signal Chip(float hertz, float seconds) =>
        Tone(Wave.Square, seconds + 0.02f, t => Vibrato(hertz, t))
            .LowPass(Glide(6000, 2600, 0.2f))
            .Struck(0.45f, attack: 0.004f)
            .Normalise(0.7f);

    /// <summary>
    /// The cutoff opens from 1.5 times the pitch to about 6 times within a thirtieth of a second,
    /// then sinks back, which gives a bright start.
    /// </summary>
    public static Signal Brass(float hertz, float seconds) =>
        Section(hertz, seconds + 0.03f)
            .LowPass(t => hertz * (1.5f + 5 * MathF.Min(t * 30, 1) * MathF.Exp(-t * 2.5f)), 1.1f)
            .Fade(0.012f, 0.06f)
            .Normalise();

    public static Signal Strings(float hertz, float seconds) =>
        Section(hertz, seconds + 0.15f).LowPass(1700).Fade(0.12f, 0.25f).Normalise(0.7f);

    public static Signal Pluck(float hertz, float seconds) =>
        Tone(Wave.Saw, seconds + 0.12f, hertz).LowPass(Glide(hertz * 11, hertz * 1.5f, 0.16f), 1).Struck(0.1f);

    /// <summary>
    /// The saw's fundamental runs opposite to the sine, so the negative gain makes the two
    /// reinforce each other instead of cancelling.
    /// </summary>
    public static Signal RoundBass(float hertz, float seconds) =>
        Tone(Wave.Sine, seconds, hertz)
            .Add(Tone(Wave.Saw, seconds, hertz).LowPass(Glide(1100, 300, 0.15f)), -0.6f)
            .Struck(0.35f, attack: 0.005f)
            .Normalise();

    public static Signal GrowlBass(float hertz, float seconds) =>
        Tone(Wave.Saw, seconds, hertz).LowPass(Glide(1800, 350, 0.14f), 1.8f).Drive(1.6f).Struck(0.4f, attack: 0.004f);

    // Players slightly out of tune with each other sound fuller than one.
    private static Signal Section(float hertz, float seconds) =>
        Tone(Wave.Saw, seconds, t => Vibrato(hertz, t))
            .Add(Tone(Wave.Saw, seconds, hertz * 1.005f), 0.5f)
            .Add(Tone(Wave.Saw, seconds, hertz * 0.996f), 0.5f);

    /// <summary>
    /// Fades in over a quarter of a second, then swings 0.7 per cent either way, so 440 hertz moves
    /// by about 3.
    /// </summary>
    private static float Vibrato(float hertz, float t) =>
        hertz * (1 + 0.007f * MathF.Min(t * 4, 1) * MathF.Sin(MathF.Tau * 5.5f * t));
}
