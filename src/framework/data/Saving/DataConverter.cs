namespace Core.Data;

/// <summary>The whole-number forms in which flags and moments are kept in the save tree.</summary>
public static class DataConverter
{
    public static int Serialize(bool value) => value ? 1 : 0;

    public static bool Deserialize(int value) => value != 0;

    public static long Serialize(DateTime value) => value.Ticks;

    public static DateTime Deserialize(long value) => new(value);
}
