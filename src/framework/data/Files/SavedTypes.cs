namespace Corvane;

/// <summary>The types that a file may name: the primitives, and those registered. No other is ever made from a file.</summary>
public static class SavedTypes
{
    private static readonly Type[] Primitives =
    [
        typeof(bool),
        typeof(char),
        typeof(sbyte),
        typeof(byte),
        typeof(short),
        typeof(ushort),
        typeof(int),
        typeof(uint),
        typeof(long),
        typeof(ulong),
        typeof(float),
        typeof(double),
        typeof(decimal),
        typeof(string),
        typeof(DateTime),
    ];

    public static void Register(Type type) => Engine.Local<State>().ByName[NameOf(type)] = type;

    internal static Type? Find(string name) => Engine.Local<State>().ByName.GetValueOrDefault(name);

    // Unlike the full name, this holds no assembly versions, so files outlive an update.
    internal static string NameOf(Type type) => type.ToString();

    private sealed class State
    {
        public Dictionary<string, Type> ByName { get; } = Primitives.ToDictionary(NameOf);
    }
}
