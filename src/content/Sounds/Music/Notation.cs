namespace Dunegale.Content;

/// <summary>One written symbol, with its place and length in steps.</summary>
internal readonly record struct Note(string Symbol, int Step, int Length);

/// <summary>
/// Reads music written a symbol to a step: "." rests, "-" holds the note before it and "|" is a bar line.
/// Pitches count semitones, with 69 the A at 440 Hz.
/// </summary>
internal static class Notation
{
    public const int StepsPerBar = 8;

    private const string Letters = "C D EF G A B";
    private const int Octave = 12;

    public static string[] Symbols(string line) =>
        line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Notes(string line)
    {
        string[] symbols = Symbols(line);
        for (int step = 0; step < symbols.Length; step++)
        {
            if (symbols[step] is not ("." or "-"))
                yield return new Note(symbols[step], step, 1 + symbols.Skip(step + 1).TakeWhile(s => s == "-").Count());
        }
    }

    /// <summary>The pitch of a name such as "C5", "F#4" or "Bb3".</summary>
    public static int Pitch(string name) => Semitone(name) + Octave * (name[^1] - '0' + 1);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>A degree (1, 3, 5 or 8) of a chord such as "G" or "F#m", rooted in the octave above a pitch.</summary>
    public static int Degree(string chord, char degree, int lowest) =>
        Above(lowest, Semitone(chord))
        + degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            '8' => Octave,
            _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
        };

    /// <summary>A chord folded into the octave above a pitch, so that one chord moves smoothly to the next.</summary>
    public static IEnumerable<int> Voicing(string chord, int lowest) =>
        "135".Select(degree => Above(lowest, Degree(chord, degree, lowest)));

    /// <summary>Plays a line of pitch names, each step lasting <paramref name="step"/> seconds.</summary>
    public static Signal Phrase(Instrument instrument, float step, string line)
    {
        var phrase = new Signal(0);
        foreach (var note in Notes(line))
            phrase.Add(instrument(Hertz(Pitch(note.Symbol)), note.Length * step), at: note.Step * step);
        return phrase;
    }

    private static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static int Semitone(string name)
    {
        int natural = Letters.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"'{name}' is not a note.");
        return natural + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);
    }
}
