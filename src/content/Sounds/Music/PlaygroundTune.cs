/*
 * Defines the Playground tune in three eight-bar verses, the later two with a walking bass and
 * added claps. Compose describes the music, and Performance turns it into sound. With a swing of
 * 0.3 and steps of 30 / 132 seconds, off-beats come about 0.07 seconds late.
 */
using static Dunegale.Content.Drums;
using static Dunegale.Content.Instruments;

namespace Dunegale.Content;

/// <summary>The music of the Playground: a teasing oom-pah in F.</summary>
internal static class PlaygroundTune
{
    private static readonly Theme _hook = new(
        "F F C C Bb F C F",
        """
        C5 . A4 D5 C5 . A4 . | F5 F5 E5 D5 C5 - . . | C5 . G4 D5 C5 . G4 . | E5 E5 D5 C5 G5 - . .
        F5 . D5 F5 Bb5 . F5 . | A5 G5 F5 D5 C5 . A4 . | G4 A4 Bb4 C5 E5 . G5 . | F5 . C5 . F5 . . .
        """
    );

    private static readonly Theme _bridge = new(
        "Dm Am Bb F Gm Dm G C",
        """
        D5 E5 F5 . A5 . F5 . | E5 . C5 . A4 - . . | Bb4 C5 D5 . F5 . D5 . | C5 . A4 . F4 - . .
        G4 A4 Bb4 . D5 . G5 . | F5 E5 D5 . A5 - . . | B4 . D5 . G5 . F5 . | E5 . D5 . C5 . . .
        """
    );

    public static Tune Compose()
    {
        // Over F the notes are pitches 41 and 48, on steps 0 and 4, and the plucked chord answers
        // on 2, 6 and 7.
        Figure oom = new(RoundBass, "1 - . . 5 - . .");
        Figure walk = new(RoundBass, "1 - 3 - 5 - 3 -");
        Figure pah = new(Pluck, ". . x . . . x x");
        Figure toot = new(Brass, ". . x . . . x .");
        // The wood block needs a lambda because Beat takes a function without arguments, so its
        // 950 has to be bound here.
        Beat[] skipping =
        [
            new(Kick, "x.......x......."),
            new(() => WoodBlock(950), "....x.o.....x..."),
            new(Hat, "x...x.o.x...x.o."),
        ];
        Beat[] clapping = [.. skipping, new(Clap, "....x.......x...")];
        return new Tune(
            BeatsPerMinute: 132,
            Swing: 0.3f,
            new Verse(_hook, Marimba, oom, [pah], skipping),
            new Verse(_hook, Whistle, walk, [toot], clapping),
            new Verse(_bridge, Bell, walk, [pah], clapping)
        );
    }
}
