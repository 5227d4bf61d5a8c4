namespace Corvane;

/// <summary>A bag of values by key, for a <see cref="DataSaver{T}"/> to keep.</summary>
[Serializable]
public class DataObject
{
    public Dictionary<string, object?> dict = [];

    public void SetObject(string s, object? value) => dict[s] = value;

    /// <summary>A value of another type counts as absent.</summary>
    public T GetObject<T>(string s, T defaultValue = default!) =>
        dict?.GetValueOrDefault(s) is T value ? value : defaultValue;
}
