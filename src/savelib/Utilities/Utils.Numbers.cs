using System.Buffers.Binary;
using System.Globalization;

namespace Dunegale.SaveLib;

public static partial class Utils
{
    private static readonly (long Value, string Suffix)[] abbreviations =
    [
        (1_000_000_000_000, "T"),
        (1_000_000_000, "B"),
        (1_000_000, "M"),
        (1_000, "K"),
    ];

    private static readonly string[] suffixes = ["", "K", "M", "B", "T", "AA", "BB", "CC", "DD", "EE"];

    /// <summary>In whole units, of which there must be ten: 9999, 10K, 1500K, 12M.</summary>
    public static string NumberToKMB(long number)
    {
        foreach (var (value, suffix) in abbreviations)
            if (MathF.Abs(number) >= (float)(10 * value))
                return (number / value).ToString(CultureInfo.InvariantCulture) + suffix;
        return number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>With up to two decimals: 0.5, 1.23K. Nothing shows as less than 0.</summary>
    public static string NumberToKMBWithDot(float n)
    {
        if (n <= 0)
            return "0";
        // A number just short of a group's first, like 999,999, stays in the group below as 1000K.
        int group = Math.Clamp((int)Math.Floor(Math.Log10(n)) / 3, 0, suffixes.Length - 1);
        return (n / Math.Pow(1000, group)).ToString("0.##", CultureInfo.InvariantCulture) + suffixes[group];
    }

    /// <summary>The most significant byte first.</summary>
    public static byte[] GetBytes(int i)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, i);
        return bytes;
    }

    /// <summary>Undoes <see cref="GetBytes"/>, and leaves the array reversed.</summary>
    public static int GetInt(byte[] bytes)
    {
        Array.Reverse(bytes);
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    /// <summary>Normally distributed about the middle of the range, and clamped to it.</summary>
    public static double RandomGaussian(double min, double max, double stdDev, RandomSource? rand = null)
    {
        rand ??= Rng.Shared;
        double normal = Math.Sqrt(-2 * Math.Log(1 - BelowOne(rand))) * Math.Sin(Math.Tau * (1 - BelowOne(rand)));
        return Math.Clamp((max - min) * 0.5 + min + stdDev * normal, min, max);
    }

    public static int RandomGaussian(int minInclusive, int maxExclusive, double stdDev, RandomSource? rand = null) =>
        Math.Min((int)Math.Floor(RandomGaussian((double)minInclusive, maxExclusive, stdDev, rand)), maxExclusive - 1);

    public static T GetRandom<T>()
        where T : struct, Enum => GetRandom(Enum.GetValues<T>());

    public static T GetRandom<T>(IReadOnlyList<T> list)
    {
        ArgumentOutOfRangeException.ThrowIfZero(list.Count);
        return Rng.Shared.Pick(list);
    }

    // As many random bits as a double holds.
    private static double BelowOne(RandomSource rand) => Math.ScaleB(rand.NextBits() >> 11, -53);
}
