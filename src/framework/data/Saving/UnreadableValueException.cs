namespace Corvane;

/// <summary>A stored value that can't be converted to the type it is asked for.</summary>
public sealed class UnreadableValueException(string key, object? stored, Type asked, Exception? cause = null)
    : InvalidCastException($"The saved value \"{key}\" is {Describe(stored)} and can't be read as {asked.Name}.", cause)
{
    public string Key { get; } = key;

    private static string Describe(object? stored) => stored is null ? "empty" : $"a {stored.GetType().Name}";
}
