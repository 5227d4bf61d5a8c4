/*
 * Describes the Sky Course tune: two passes of the hook, then the bridge, each eight bars long
 * with its own lead. Compose returns plain data that Performance later turns into sound. At 128
 * beats a minute a step lasts 30 / 128 seconds, so the 192 steps loop after 45 seconds.
 */
using static Dunegale.Content.Drums;
using static Dunegale.Content.Instruments;

namespace Dunegale.Content;

/// <summary>The music of the Sky Course: a bright climb in G.</summary>
internal static class CourseTune
{
    private static readonly Theme _hook = new(
        "G D Em C G D C D",
        """
        G5 - D5 G5 B5 - A5 G5 | A5 - D5 F#5 A5 - . . | G5 - E5 G5 B5 - A5 G5 | E5 - G5 - C6 - . .
        B5 - G5 B5 D6 - C6 B5 | A5 - F#5 A5 D6 - . A5 | G5 E5 G5 A5 C6 - B5 A5 | A5 - - - . D5 E5 F#5
        """
    );

    private static readonly Theme _bridge = new(
        "C D Bm Em Am C D D",
        """
        . E5 G5 C6 B5 - G5 - | . F#5 A5 D6 C6 - A5 - | . D5 F#5 B5 A5 - F#5 - | G5 - F#5 - E5 - - .
        . C5 E5 A5 G5 - E5 - | . E5 G5 C6 B5 - C6 - | D6 - - - A5 - - - | C6 - B5 - A5 - F#5 -
        """
    );

    public static Tune Compose()
    {
        Figure bounce = new(RoundBass, "1 8 1 8 1 8 5 8");
        Figure glide = new(RoundBass, "1 - - 5 8 - 5 -");
        Figure climb = new(Pluck, "1 3 5 8 1 3 5 8");
        // Each strike falls on an odd step, so the off-beat accent lowers it from 0.15 to 0.1275.
        Figure skip = new(Chip, ". x . x . x . x");
        Figure pad = new(Strings, "x - - - - - - -");
        Beat[] dance = [new(Kick, "x...x...x...x..."), new(Hat, "..x...x...x...xo"), new(Clap, "....x.......x...")];
        // One clap a bar loosens the beat: index 8 of 16 lands on step 4, the middle of the bar.
        Beat[] floating =
        [
            new(Kick, "x.....x...x....."),
            new(Shaker, "xoxoxoxoxoxoxoxo"),
            new(Clap, "........x......."),
        ];
        return new Tune(
            BeatsPerMinute: 128,
            Swing: 0,
            new Verse(_hook, Bell, bounce, [climb], dance),
            new Verse(_hook, Chip, bounce, [skip, pad], dance),
            new Verse(_bridge, Whistle, glide, [climb, pad], floating)
        );
    }
}
