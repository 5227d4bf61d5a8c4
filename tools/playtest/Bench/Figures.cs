/*
 * Carries measurements from a child process to its parent as text: one side prints a name and a
 * value per line, the other runs it, splits its output and looks values up by name. Numbers are
 * written and read in the invariant culture, so the machine's locale cannot change them.
 */
using System.Globalization;

namespace Dunegale.Playtest;

/// <summary>The "name value" lines that a part of the bench prints.</summary>
internal sealed class Figures
{
    private readonly (string Name, string Value)[] _lines;

    /// <summary>
    /// Only the first space splits, so a value may hold spaces; a line of one word becomes its own
    /// value.
    /// </summary>
    private Figures(string output) =>
        _lines = [
            .. from line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            let words = line.Split(' ', 2)
            select (words[0], words[^1]),
        ];

    public double this[string name] => double.Parse(Text(name), CultureInfo.InvariantCulture);

    /// <summary>Runs a part in a process of its own.</summary>
    public static Figures Measure(params string[] part) => new(Subprocess.Run(["bench", .. part]));

    public static void Print(string name, string value) => Console.WriteLine($"{name} {value}");

    public static void Print(string name, double value) =>
        Print(name, value.ToString(value < 100 ? "0.##" : "0", CultureInfo.InvariantCulture));

    /// <summary>
    /// The first line wins where a name is repeated, and a missing name throws.
    /// </summary>
    public string Text(string name) => _lines.First(line => line.Name == name).Value;

    public void PrintAll()
    {
        foreach (var (name, value) in _lines)
            Print(name, value);
    }
}
