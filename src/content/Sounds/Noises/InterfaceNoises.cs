/*
 * Composes interface sounds from written phrases and Foley noises. Phrase turns pitch names into
 * sound at a given step length, and other layers are added at times in seconds, some of which must
 * agree with those steps. Spin, Siren and Countdown are loops that pass through Wrap over Period
 * and then Normalise; the others end with OneShot.
 */
using static Dunegale.Content.Foley;
using static Dunegale.Content.Instruments;
using static Dunegale.Content.Notation;
using static Dunegale.Content.Oscillators;

namespace Dunegale.Content;

/// <summary>Buttons, warnings, rewards and the jingles that end a round.</summary>
internal static class InterfaceNoises
{
    /// <summary>The length of each of the loops here.</summary>
    public const float Period = 1;

    public static Signal Click() => Bubble(520, 0.08f).Add(Drums.WoodBlock(1300), 0.9f).OneShot(0.5f);

    public static Signal Coin() =>
        Phrase(Bell, 0.07f, "B5 E6").Add(Phrase(Chip, 0.07f, "B5 E6 - -"), 0.3f).OneShot(0.45f);

    public static Signal Purchase() =>
        Shards(0.35f, 9, seed: 2).Add(Phrase(Bell, 0.08f, ". G5 C6 E6"), 1.4f).OneShot(0.6f);

    public static Signal Reward() =>
        Phrase(SteelPan, 0.065f, "C5 E5 G5 C6 E6 G6 . C7")
            .Add(Shards(0.8f, 10, seed: 3), 0.2f, at: 0.3f)
            .Room(1, 0.5f)
            .OneShot(0.65f);

    /// <summary>
    /// Reward has already been through its own OneShot, so it is raised by 1.6 here. It enters at
    /// 0.28 seconds, just as the creak ends.
    /// </summary>
    public static Signal ChestOpen() =>
        Voice(0.28f, Glide(45, 110, 0.28f), Glide(700, 1300, 0.28f))
            .Add(Knock(240), at: 0.25f)
            .Add(Reward(), 1.6f, at: 0.28f)
            .OneShot(0.65f);

    /// <summary>
    /// Zero gives the four-note chime, and any other number the five-note one.
    /// </summary>
    public static Signal Checkpoint(int variant) =>
        Phrase(Bell, 0.075f, variant == 0 ? "G5 B5 D6 G6" : "D5 A5 D6 F#6 A6").Room(0.9f, 0.5f).OneShot(0.55f);

    /// <summary>
    /// The last brass note falls on step 8, and 8 * 0.115 = 0.92, where the bell run, cymbal and
    /// kick come in. Change the step length and those times must change too.
    /// </summary>
    public static Signal Win() =>
        Phrase(Brass, 0.115f, "G4 C5 E5 G5 - E5 G5 . C6 - - - - - - -")
            .Add(Phrase(Brass, 0.115f, "E4 G4 C5 E5 - C5 D5 . E5 - - - - - - -"), 0.6f)
            .Add(Phrase(RoundBass, 0.115f, "C3 . . C3 - . G2 . C3 - - - - - - -"), 0.9f)
            .Add(Phrase(Bell, 0.0575f, "C6 E6 G6 C7 G6 C7"), 0.4f, at: 0.92f)
            .Add(Drums.Cymbal().Add(Drums.Kick(), 0.6f), 1.2f, at: 0.92f)
            .Room(1.2f, 0.5f)
            .OneShot(0.8f);

    /// <summary>
    /// Three falling notes take six steps of 0.16 seconds, so the fourth enters at 0.96, together
    /// with the bass's A2. It is played outside Phrase so that it can have a tremble and fade of
    /// its own.
    /// </summary>
    public static Signal Lose() =>
        Phrase(Brass, 0.16f, "G4 - F#4 - F4 -")
            .Add(Brass(Hertz(Pitch("E4")), 1).Shape(Wobble(0.75f, 0.25f, 6)).Fade(0, 0.5f), at: 0.96f)
            .LowPass(Wobble(1100, 650, 3.125f), 2)
            .Add(Phrase(RoundBass, 0.16f, "C3 - B2 - Bb2 - A2 - - - -"), 0.6f)
            .Room(1, 0.4f)
            .OneShot(0.65f);

    /// <summary>Loops for as long as the lucky wheel turns.</summary>
    public static Signal Spin()
    {
        // An even count keeps the two knock pitches alternating across the loop's seam.
        const int pegs = 12;
        const float gap = Period / pegs;
        var ratchet = new Signal(0);
        for (int peg = 0; peg < pegs; peg++)
            ratchet.Add(Knock(peg % 2 == 0 ? 1150 : 980, peg), at: (peg + 0.2f) * gap);
        return ratchet.Wrap(Period).Normalise(0.45f);
    }

    /// <summary>Loops under the banner that names the disaster.</summary>
    public static Signal Siren()
    {
        const float whoop = 0.85f;
        // The pitch starts at 440 hertz, peaks at 820 after about 0.61 seconds and is back to
        // about 747 when the whoop ends.
        Contour pitch = t => 440 + 380 * MathF.Sin(MathF.PI * 0.7f * t / whoop);
        return Tone(Wave.Triangle, whoop, pitch)
            .Add(Tone(Wave.Saw, whoop, t => pitch(t) * 1.2f).LowPass(2200), 0.4f)
            .Fade(0.06f, 0.2f)
            .Room(1.2f, 0.6f)
            .Wrap(Period)
            .Normalise(0.35f);
    }

    /// <summary>Loops once a second under the countdown.</summary>
    public static Signal Countdown() =>
        new Signal(0)
            .Add(Marimba(880, 0), at: 0.01f)
            .Add(Drums.WoodBlock(660), 1.2f, at: 0.51f)
            .Wrap(Period)
            .Normalise(0.45f);
}
