/*
 * Defines the command contract and the parsing that commands share. Arguments searches the raw
 * array anew on each request, and input that it can't use ends in a UsageException.
 */
using System.Globalization;

namespace Dunegale.Playtest;

/// <summary>One verb of the tool.</summary>
public interface ICommand
{
    /// <summary>The verb, followed by what it takes.</summary>
    string Usage { get; }

    void Run(Arguments arguments);
}

/// <summary>The command line made no sense.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command line: plain words first, then options.</summary>
public sealed class Arguments(string[] args)
{
    /// <summary>
    /// Words stop at the first option: in "balance Fire --seeds 5", Word(1) is Fire and Word(2) is
    /// null.
    /// </summary>
    public string? Word(int index) => args.TakeWhile(arg => !arg.StartsWith("--")).ElementAtOrDefault(index);

    public bool Has(string option) => args.Contains(option);

    public string? Text(string option) =>
        Has(option)
            ? args.ElementAtOrDefault(Array.IndexOf(args, option) + 1)
                ?? throw new UsageException($"{option} needs a value.")
            : null;

    /// <summary>
    /// The fallback serves only an absent option; a malformed value throws.
    /// </summary>
    public int Number(string option, int fallback) => Text(option) is { } text ? Parse(text, option) : fallback;

    public Vec2Int Size =>
        Text("--size")?.Split('x') switch
        {
            null => Playthrough.DefaultSize,
            [var width, var height] => new(Parse(width, "--size"), Parse(height, "--size")),
            _ => throw new UsageException("--size takes a size such as 1280x720."),
        };

    /// <summary>
    /// TryParse also accepts digits, so "999" would pass as a disaster without the IsDefined check.
    /// </summary>
    public static DisasterType Disaster(string name) =>
        Enum.TryParse(name, ignoreCase: true, out DisasterType known) && Enum.IsDefined(known)
            ? known
            : throw new UsageException($"There is no disaster \"{name}\".");

    /// <summary>
    /// NumberStyles.None allows digits alone: "-5", "1,000" and " 7" throw, as does a number too
    /// large for int.
    /// </summary>
    private static int Parse(string text, string option) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"{option} takes whole numbers, not \"{text}\".");
}
