/*
 * Steps an enumeration value by its position in the list of values; the other methods here go
 * through the first ShiftEnum.
 */
namespace Corvane;

public static partial class MathUtils
{
    /// <summary>Steps through an enumeration's values; false, and the same value, when there is no such step.</summary>
    public static bool ShiftEnum<T>(T val, int shift, bool loop, out T shifted)
    {
        shifted = val;
        // Ordered by unsigned value, not by declaration; a type that isn't an enumeration gets an
        // empty list and so fails below.
        var values = typeof(T).IsEnum ? (T[])Enum.GetValues(typeof(T)) : [];
        var position = Array.IndexOf(values, val);
        if (position < 0)
            return false;

        // From the last of 3 values a shift of 1 gives 3, which wraps to 0 only when looping.
        position = loop ? Repeat(position + shift, values.Length) : position + shift;
        if (position < 0 || position >= values.Length)
            return false;
        shifted = values[position];
        return true;
    }

    public static void ShiftEnum<T>(ref T val, int shift, bool loop) => ShiftEnum(val, shift, loop, out val);

    public static bool GetNextEnum<T>(T val, bool loop, out T next) => ShiftEnum(val, 1, loop, out next);

    public static bool GetPrevEnum<T>(T val, bool loop, out T next) => ShiftEnum(val, -1, loop, out next);
}
