using System.Security.Cryptography;
using System.Text;

namespace Corvane;

/// <summary>Ordinals, Roman numerals, edit distance, digests and short forms of large numbers.</summary>
public static partial class StringUtils
{
    private const int LargestRoman = 3999;

    /// <summary>The one hash engine that every digest goes through; like the rest of this class, main thread only.</summary>
    private static readonly SHA256 SHA = SHA256.Create();

    // csharpier-ignore
    private static readonly (int Value, string Numeral)[] RomanUnits =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    public static string ToOrdinals(this int i)
    {
        var suffix = (i % 100, i % 10) switch
        {
            _ when i <= 0 => "",
            (11 or 12 or 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };
        return i + suffix;
    }

    public static string ToRoman(this int number)
    {
        if (number is < 0 or > LargestRoman)
            throw new ArgumentOutOfRangeException("insert value betwheen 1 and 3999");

        var text = new StringBuilder();
        foreach (var (value, numeral) in RomanUnits)
        {
            for (; number >= value; number -= value)
                text.Append(numeral);
        }
        return text.ToString();
    }

    public static int LevenshteinDistance(string? source, string? target)
    {
        source ??= "";
        target ??= "";

        // Each row of the table needs only the row above it, so one row is overwritten in place.
        var row = Enumerable.Range(0, target.Length + 1).ToArray();
        foreach (var letter in source)
        {
            var diagonal = row[0]++;
            for (var j = 1; j < row.Length; j++)
            {
                var replace = diagonal + (letter == target[j - 1] ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(replace, Math.Min(row[j], row[j - 1]) + 1);
            }
        }
        return row[^1];
    }

    public static string FastHash(string str) => _HashSHA256(str);

    public static string _HashSHA256(string str) =>
        Convert.ToHexStringLower(SHA.ComputeHash(Encoding.UTF8.GetBytes(str)));
}
