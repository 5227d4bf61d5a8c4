/*
 * Lays out the disaster tune so that tension builds: the hook starts over a sparse bass and a soft
 * snare, then returns over the driving ones before and after the bridge. Compose assembles
 * figures, beats and verses, and Performance renders them. Four eight-bar verses make 256 steps,
 * about 55.7 seconds at 138 beats a minute.
 */
using static Dunegale.Content.Drums;
using static Dunegale.Content.Instruments;

namespace Dunegale.Content;

/// <summary>The music of the disaster rounds: an urgent chase in D minor.</summary>
internal static class DisasterTune
{
    private static readonly Theme _hook = new(
        "Dm Dm Bb C Dm Dm Gm A",
        """
        D5 . D5 F5 . D5 A5 - | G5 F5 E5 F5 D5 - . . | D5 . D5 F5 . D5 Bb5 - | A5 G5 F5 G5 E5 - . .
        D5 . D5 F5 . D5 A5 - | G5 F5 G5 A5 D6 - . . | Bb5 - A5 G5 . D5 G5 Bb5 | A5 - E5 - C#5 - A4 .
        """
    );

    /// <summary>
    /// Ending on A pulls towards D minor, the first chord of the hook that follows.
    /// </summary>
    private static readonly Theme _bridge = new(
        "Bb C F Dm Gm Bb A A",
        """
        F4 - - Bb4 - - D5 - | E5 - - C5 - - G4 - | A4 - - C5 - - F5 - | F5 - E5 - D5 - - .
        G4 - - Bb4 - - D5 - | F5 - D5 - F5 - Bb5 - | A5 - - E5 - - C#5 - | A5 . A5 . G5 F5 E5 C#5
        """
    );

    public static Tune Compose()
    {
        Figure tiptoe = new(RoundBass, "1 . 1 1 . 1 5 .");
        Figure chase = new(GrowlBass, "1 1 8 1 1 8 1 5");
        Figure ticking = new(Pluck, "1 5 8 5 1 5 8 5");
        Figure stabs = new(Brass, "x . . x . . x .");
        Figure pad = new(Strings, "x - - - - - - -");
        // The snare's single soft hit lands on step 6 at half the drum level, 0.35.
        Beat[] wary = [new(Kick, "x.....x.x......."), new(Hat, "x.o.x.o.x.o.x.oo"), new(Snare, "............o...")];
        Beat[] running = [new(Kick, "x...x...x...x..."), new(Hat, "o.xoo.xoo.xoo.xo"), new(Snare, "....x.......x...")];
        return new Tune(
            BeatsPerMinute: 138,
            Swing: 0,
            new Verse(_hook, Marimba, tiptoe, [ticking], wary),
            new Verse(_hook, Chip, chase, [stabs], running),
            new Verse(_bridge, Brass, chase, [pad, ticking], running),
            new Verse(_hook, Brass, chase, [stabs, ticking], running)
        );
    }
}
