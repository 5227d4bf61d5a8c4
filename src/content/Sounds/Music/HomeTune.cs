/*
 * Sets out the home screen's tune, which grows by adding parts: a strum and light drums first,
 * then a ripple and a clap. The same bass figure runs under all three verses, pitched afresh to
 * each bar's chord. Performance does the playing once the Tune is rendered.
 */
using static Dunegale.Content.Drums;
using static Dunegale.Content.Instruments;

namespace Dunegale.Content;

/// <summary>The home screen's music: an easy calypso in C.</summary>
internal static class HomeTune
{
    private static readonly Theme _hook = new(
        "C F G C Am F G C",
        """
        E5 . G5 E5 . C5 D5 E5 | F5 . A5 F5 . C5 - . | D5 . G5 D5 . B4 C5 D5 | E5 - C5 - G4 - . .
        E5 . A5 E5 . C5 D5 E5 | F5 . A5 C6 . A5 G5 F5 | G5 . E5 D5 . B4 D5 . | C5 - - - . . . .
        """
    );

    private static readonly Theme _bridge = new(
        "F G Em Am Dm F G G",
        """
        A5 - - G5 A5 - C6 - | B5 - - A5 G5 - D5 - | G5 - - E5 G5 - B5 - | A5 - - G5 E5 - - .
        F5 - - E5 F5 - A5 - | C6 - A5 - F5 - A5 - | G5 - - . G5 A5 B5 - | D6 - B5 - G5 . D5 .
        """
    );

    public static Tune Compose()
    {
        // Notes start on steps 0, 3 and 6. Over C they are pitches 36, 40 and 43; a minor chord
        // brings the third a semitone nearer its root.
        Figure bass = new(RoundBass, "1 - . 3 - . 5 .");
        Figure strum = new(Pluck, ". x . x . x x .");
        Figure ripple = new(Marimba, "1 5 8 5 3 5 8 5");
        Figure pad = new(Strings, "x - - - - - - -");
        Beat[] light = [new(Kick, "x.......x......."), new(Shaker, "x.oox.oox.oox.oo"), new(Bongo, "......x.....x.o.")];
        Beat[] full = [.. light, new(Clap, "....o.......o...")];
        return new Tune(
            BeatsPerMinute: 116,
            Swing: 0.08f,
            new Verse(_hook, Marimba, bass, [strum], light),
            new Verse(_hook, SteelPan, bass, [strum, ripple], full),
            new Verse(_bridge, Whistle, bass, [pad, ripple], full)
        );
    }
}
