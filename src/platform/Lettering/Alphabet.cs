/*
 * Holds one hand-drawn centre line and width for each character from space to tilde, as constant
 * data with no state. Face asks Has first and calls Of only on a yes; other code points go to
 * SystemFonts. Face.Advance adds the pen width and letter gap to Width to get how far the pen
 * moves on, while Face.PathOf parses Path, shifts it right by half of that sum and up by half the
 * capital height, and leaves the stroking to Face.Paint. Coordinates here therefore describe where
 * the middle of the pen goes, and the ink reaches half a pen further on every side.
 */
namespace Dunegale.Platform.Lettering;

/// <summary>The path a round pen follows to write one character, and how wide that path is.</summary>
internal readonly record struct PenPath(float Width, string Path);

/// <summary>The skeletons of the game's display face, for printable ASCII, as SVG path data.</summary>
/// <remarks>
/// y runs down: capitals from 0 to the baseline at 100, small letters from 28, descenders to 128.
/// </remarks>
internal static class Alphabet
{
    /// <summary>
    /// Space is inside the range although it draws nothing, because it still needs a width of its
    /// own to part words.
    /// </summary>
    public const char First = ' ';
    /// <summary>
    /// Both ends are inclusive, 32 to 126, which makes 95 characters. Has looks at these bounds
    /// alone, so each character between them needs an arm in Of; widening the range without adding
    /// arms makes Of throw for characters that Has accepts.
    /// </summary>
    public const char Last = '~';

    /// <summary>
    /// Two half ellipses around (30, 64), since an SVG arc that ends where it starts draws nothing.
    /// They span x 0 to 60, so a stem at x 0 makes b and p, and one at x 60 makes a, d and q. The
    /// curve passes the lines at 28 and 100 by one unit.
    /// </summary>
    private const string Bowl = "M30 27A30 37 0 0 0 30 101A30 37 0 0 0 30 27Z";
    /// <summary>
    /// Built like Bowl, around (42, 50): x runs from 0 to 84, the width given for O and Q, and y
    /// from -1 to 101.
    /// </summary>
    private const string Oval = "M42 -1A42 51 0 0 0 42 101A42 51 0 0 0 42 -1Z";
    /// <summary>
    /// A stem at x 0 and a right leg at x 54. It is n by itself, and h adds a stroke from -4 down
    /// to 28, where this stem begins.
    /// </summary>
    private const string Arch = "M0 28V100M0 58C4 18 54 17 54 56V100";
    /// <summary>
    /// Goes up the stem, then round and back to it at y 58. R starts its leg on that closing
    /// stroke, at (30, 58), so moving one means moving the other.
    /// </summary>
    private const string Loop = "M0 100V0H28C70 0 70 58 28 58H0";
    /// <summary>
    /// A relative stroke three units down, so it must follow a move: "M0 -4" + Dot runs from y -4
    /// to -1, and the round pen turns that into a dot.
    /// </summary>
    private const string Dot = "v3";

    // Digits share one width, so that a running timer does not jitter.
    private const float DigitWidth = 58;

    /// <summary>
    /// Takes the whole code point, as a cast to char would drop the high bits: 0x10041 would pass
    /// for 'A'. Callers cast only after this has said yes.
    /// </summary>
    public static bool Has(int codePoint) => codePoint is >= First and <= Last;

    /// <summary>
    /// Width is set by hand, not measured from the path, and it feeds line breaking: 'I' has width
    /// 0 and still advances (0 + 24 + 13) / 168, about 0.22 of the font size. A path may overhang
    /// its width, as the tail of 'j' does at x -8; Face.Extent measures the path itself and so
    /// covers that.
    /// </summary>
    public static PenPath Of(char character) =>
        character switch
        {
            'A' => new(76, "M0 100L34 3Q38 -3 42 3L76 100M12 72H64"),
            'B' => new(60, "M0 47H27C64 47 64 0 27 0H0V100H30C71 100 71 47 27 47"),
            'C' => new(70, "M70 12C40 -14 0 6 0 50C0 94 40 114 70 88"),
            'D' => new(68, "M0 0V100H22C84 100 84 0 22 0Z"),
            'E' => new(54, "M54 0H0V100H54M0 49H44"),
            'F' => new(52, "M52 0H0V100M0 52H42"),
            'G' => new(76, "M70 11C40 -14 0 6 0 50C0 96 44 112 76 90V56H48"),
            'H' => new(64, "M0 0V100M64 0V100M0 51H64"),
            'I' => new(0, "M0 0V100"),
            'J' => new(48, "M48 0V70C48 106 8 108 0 82"),
            'K' => new(60, "M0 0V100M56 0L2 56M22 42L60 100"),
            'L' => new(50, "M0 0V100H50"),
            'M' => new(84, "M0 100V0L42 62L84 0V100"),
            'N' => new(66, "M0 100V0L66 100V0"),
            'O' => new(84, Oval),
            'P' => new(58, Loop),
            'Q' => new(84, Oval + "M54 74L84 108"),
            'R' => new(60, Loop + "M30 58L60 100"),
            'S' => new(58, "M53 8C34 -6 3 -3 3 24C3 54 58 42 58 74C58 104 18 107 0 88"),
            'T' => new(68, "M0 0H68M34 0V100"),
            'U' => new(66, "M0 0V62C0 114 66 114 66 62V0"),
            'V' => new(72, "M0 0L33 98Q36 102 39 98L72 0"),
            'W' => new(108, "M0 0L25 100L54 22L83 100L108 0"),
            'X' => new(64, "M1 0L64 100M63 0L0 100"),
            'Y' => new(66, "M0 0L33 56L66 0M33 56V100"),
            'Z' => new(62, "M2 0H60L0 100H62"),

            'a' => new(60, Bowl + "M60 28V100"),
            'b' => new(60, Bowl + "M0 -4V100"),
            'c' => new(50, "M50 34C28 18 0 32 0 64C0 96 28 110 50 94"),
            'd' => new(60, Bowl + "M60 -4V100"),
            'e' => new(58, "M2 64H58C58 14 0 14 0 64C0 100 30 108 52 95"),
            'f' => new(42, "M42 -2C24 -8 14 2 14 20V100M0 36H40"),
            'g' => new(58, "M29 27A29 34 0 0 0 29 95A29 34 0 0 0 29 27ZM58 28V98C58 134 22 134 6 124"),
            'h' => new(54, Arch + "M0 -4V28"),
            'i' => new(0, "M0 34V100M0 -4" + Dot),
            'j' => new(14, "M14 34V108Q14 130 -8 128M14 -4" + Dot),
            'k' => new(48, "M0 -4V100M44 30L2 70M18 58L48 100"),
            'l' => new(14, "M0 -4V82Q0 100 14 100"),
            'm' => new(92, "M0 28V100M0 56C4 18 46 18 46 54V100M46 56C50 18 92 18 92 54V100"),
            'n' => new(54, Arch),
            'o' => new(62, "M31 27A31 37 0 0 0 31 101A31 37 0 0 0 31 27Z"),
            'p' => new(60, Bowl + "M0 28V130"),
            'q' => new(60, Bowl + "M60 28V130"),
            'r' => new(36, "M0 28V100M0 62C2 36 18 25 36 28"),
            's' => new(46, "M43 32C28 23 2 25 2 45C2 68 46 59 46 82C46 104 16 104 0 93"),
            't' => new(42, "M14 6V78C14 98 26 103 42 99M0 32H40"),
            'u' => new(54, "M54 28V100M54 70C50 110 0 111 0 72V28"),
            'v' => new(56, "M0 28L25 98Q28 102 31 98L56 28"),
            'w' => new(90, "M0 28L21 100L45 42L69 100L90 28"),
            'x' => new(52, "M1 28L52 100M51 28L0 100"),
            'y' => new(58, "M0 28L29 98M58 28L26 112Q19 131 4 128"),
            'z' => new(48, "M2 28H47L0 100H48"),

            '0' => new(DigitWidth, "M29 -1C-11 -1 -11 101 29 101C69 101 69 -1 29 -1Z"),
            '1' => new(DigitWidth, "M8 20L33 0V100M8 100H56"),
            '2' => new(DigitWidth, "M2 16C14 -8 55 -6 55 27C55 52 20 70 2 100H58"),
            '3' => new(DigitWidth, "M4 9C22 -7 53 -2 53 23C53 40 40 47 25 47C70 47 66 101 27 101Q10 101 0 89"),
            '4' => new(DigitWidth, "M46 100V0H40L-3 72H60"),
            '5' => new(DigitWidth, "M52 0H9L5 45C34 30 58 44 58 69C58 104 18 108 1 90"),
            '6' => new(DigitWidth, "M48 2C18 -6 0 22 0 66C0 113 58 111 58 70C58 32 8 32 0 66"),
            '7' => new(DigitWidth, "M0 0H58L20 100"),
            '8' => new(
                DigitWidth,
                "M29 46A25 23.5 0 0 1 29 -1A25 23.5 0 0 1 29 46A29 27.5 0 0 0 29 101A29 27.5 0 0 0 29 46Z"
            ),
            '9' => new(DigitWidth, "M10 98C40 106 58 78 58 34C58 -13 0 -11 0 30C0 68 50 68 58 34"),

            ' ' => new(10, ""),
            '!' => new(4, "M2 0V60M2 96" + Dot),
            '"' => new(32, "M0 -2V22M32 -2V22"),
            '#' => new(78, "M26 4L16 96M64 4L54 96M4 31H78M0 69H74"),
            '$' => new(54, "M50 16C32 3 3 6 3 29C3 54 54 44 54 71C54 96 18 98 0 83M27 -12V6M27 94V112"),
            '%' => new(
                98,
                "M17 0A18 20 0 0 0 17 40A18 20 0 0 0 17 0ZM81 60A18 20 0 0 0 81 100A18 20 0 0 0 81 60ZM80 0L18 100"
            ),
            '&' => new(80, "M78 100L20 36C-2 10 22 -2 34 -1C58 0 60 26 36 42C10 56 0 62 0 76C0 108 62 114 78 56"),
            '\'' => new(0, "M0 -2V22"),
            '(' => new(24, "M24 -8C-8 28 -8 82 24 118"),
            ')' => new(24, "M0 -8C32 28 32 82 0 118"),
            '*' => new(52, "M26 -2V54M0 11L52 41M52 11L0 41"),
            '+' => new(60, "M30 26V86M0 56H60"),
            ',' => new(6, "M6 96Q7 108 -1 118"),
            '-' => new(34, "M0 60H34"),
            '.' => new(4, "M2 96" + Dot),
            '/' => new(40, "M40 -4L0 106"),
            ':' => new(4, "M2 34" + Dot + "M2 90" + Dot),
            ';' => new(6, "M5 34" + Dot + "M6 96Q7 108 -1 118"),
            '<' => new(52, "M52 24L0 56L52 88"),
            '=' => new(56, "M0 37H56M0 75H56"),
            '>' => new(52, "M0 24L52 56L0 88"),
            '?' => new(50, "M0 12C12 -8 50 -4 50 22C50 44 24 42 24 62M24 96" + Dot),
            '@' => new(
                112,
                "M76 56A21 24 0 0 0 34 56A21 24 0 0 0 76 56C76 94 112 90 112 52C112 -20 0 -20 0 56C0 104 42 120 72 112"
            ),
            '[' => new(24, "M24 -8H0V116H24"),
            '\\' => new(40, "M0 -4L40 106"),
            ']' => new(24, "M0 -8H24V116H0"),
            '^' => new(52, "M0 38L26 0L52 38"),
            '_' => new(60, "M0 116H60"),
            '`' => new(16, "M0 -4L16 12"),
            '{' => new(34, "M34 -8C0 -8 30 54 0 54C30 54 0 116 34 116"),
            '|' => new(0, "M0 -8V120"),
            '}' => new(34, "M0 -8C34 -8 4 54 34 54C4 54 34 116 0 116"),
            '~' => new(64, "M0 64C18 24 46 88 64 48"),
            _ => throw new ArgumentOutOfRangeException(nameof(character), character, "Not printable ASCII."),
        };
}
