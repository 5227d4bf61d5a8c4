namespace Corvane.DataArchitecture;

/// <summary>The member receives the parameter with this label, or with the member's own name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class ParameterLookupAttribute(string? name = null) : Attribute
{
    public readonly string? name = name;
}
