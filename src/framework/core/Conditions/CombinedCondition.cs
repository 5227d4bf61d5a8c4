namespace Corvane;

/// <summary>A truth made of many votes, which reports when the outcome changes.</summary>
public class CombinedCondition(bool def = false)
{
    public LogicOperatorType type = LogicOperatorType.AND;

    private readonly Dictionary<object, bool> dict = [];

    public event Action? OnValueChanged;

    /// <summary>The outcome while nobody has voted, or when the type is neither AND nor OR.</summary>
    public bool defaultValue => def;

    public bool Value =>
        type switch
        {
            LogicOperatorType.AND when dict.Count > 0 => !dict.ContainsValue(false),
            LogicOperatorType.OR when dict.Count > 0 => dict.ContainsValue(true),
            _ => defaultValue,
        };

    public bool this[object o]
    {
        get => dict.GetOrDefault(o);
        set => Vote([o], value);
    }

    public static implicit operator bool(CombinedCondition condition) => condition.Value;

    public void SetAll(bool b) => Vote([.. dict.Keys], b);

    private void Vote(ReadOnlySpan<object> voters, bool vote)
    {
        var before = Value;
        foreach (var voter in voters)
            dict[voter] = vote;
        if (Value != before)
            OnValueChanged?.Invoke();
    }
}
