namespace Corvane;

/// <summary>A switch that can also be left unset, as it is by default.</summary>
public record struct Bool3 : IEquatable<bool>
{
    public int state;

    public readonly bool IsNone => state == 0;

    public readonly bool IsTrue => state > 0;

    public readonly bool IsFalse => state < 0;

    public static implicit operator Bool3(bool? value) =>
        value switch
        {
            true => 1,
            false => -1,
            null => 0,
        };

    public static implicit operator Bool3(int value) => new() { state = Math.Sign(value) };

    public readonly bool Equals(bool other) => other ? IsTrue : IsFalse;

    public override readonly int GetHashCode() => state.GetHashCode();

    public override readonly string ToString() => IsNone ? "None" : IsTrue.ToString();

    /// <summary>The labels under which a tool shows the three states.</summary>
    public sealed class NameAttribute(string nameF, string nameT, string? nameN = null) : InspectorAttribute
    {
        public readonly string nameF = nameF;
        public readonly string nameT = nameT;
        public readonly string? nameN = nameN;
    }
}
