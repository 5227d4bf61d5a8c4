/*
 * Builds the Battlefield tune as data: Compose pairs two themes with leads, bass, backing and
 * drums in three eight-bar verses. Nothing sounds until the returned Tune is rendered, when
 * Performance plays the verses in order.
 */
using static Dunegale.Content.Drums;
using static Dunegale.Content.Instruments;

namespace Dunegale.Content;

/// <summary>The music of the Battlefield: a swaggering riff in E minor.</summary>
internal static class BattleTune
{
    /// <summary>
    /// Eight chords at eight steps a bar need exactly 64 melody symbols; bar lines are skipped, and
    /// a miscount makes rendering throw.
    /// </summary>
    private static readonly Theme _hook = new(
        "Em Em C D Em Em C B",
        """
        E5 E5 . B4 . D5 E5 . | G5 - F#5 E5 . D5 E5 . | E5 E5 . C5 . E5 G5 . | A5 - G5 F#5 . D5 F#5 .
        E5 E5 . B4 . D5 E5 . | G5 - F#5 E5 . G5 B5 . | C6 - B5 G5 . E5 G5 . | F#5 - D#5 - B4 - . .
        """
    );

    private static readonly Theme _bridge = new(
        "Am Em C G Am Em C B",
        """
        A4 - C5 - E5 - - A5 | G5 - - F#5 E5 - B4 - | C5 - E5 - G5 - - C6 | B5 - - A5 G5 - D5 -
        E5 - A5 - C6 - B5 A5 | B5 - G5 - E5 - F#5 G5 | G5 - E5 - C5 - E5 G5 | F#5 . F#5 . B5 - - .
        """
    );

    public static Tune Compose()
    {
        // Over Em the bass register starts at 36, so 1 is pitch 40 (E2), 5 is 47 and 8 is 52.
        Figure riff = new(GrowlBass, "1 1 . 1 . 1 8 5");
        Figure charge = new(GrowlBass, "1 1 1 1 1 1 5 8");
        Figure chug = new(Pluck, "x x . x . x x .");
        Figure horns = new(Brass, "x - - x - - x -");
        Figure pad = new(Strings, "x - - - - - - -");
        Beat[] rock = [new(Kick, "x.x...x...x....."), new(Snare, "....x.......x..o"), new(Hat, "x.o.x.o.x.o.x.o.")];
        Beat[] march = [new(Kick, "x...x...x...x..."), new(Snare, "..oox...o.oox.o."), new(Tom, "o.....o.........")];
        return new Tune(
            BeatsPerMinute: 148,
            Swing: 0,
            new Verse(_hook, Brass, riff, [chug], rock),
            new Verse(_hook, Chip, riff, [horns], rock),
            new Verse(_bridge, Brass, charge, [pad, chug], march)
        );
    }
}
