using System.Globalization;

namespace Corvane;

/// <summary>The field holds something of a type that can be attached.</summary>
public sealed class AttachableAttribute(Type type) : InspectorAttribute
{
    public readonly string ClassName = type.ToString();
}

/// <summary>The field holds a value of the enumeration that another field names.</summary>
public sealed class EnumDynamicAttribute(string typePath) : InspectorAttribute
{
    public readonly string typePathRelative = typePath;
}

/// <summary>The field holds a set of flags.</summary>
public sealed class EnumFlagsAttribute : InspectorAttribute;

/// <summary>The field holds the name of a type derived from a base type.</summary>
public sealed class InheritedTypeStringAttribute(Type baseType) : InspectorAttribute
{
    public readonly Type baseType = baseType;

    public Type[]? Types { get; set; }
}

/// <summary>The field holds the name of one of the listed types.</summary>
public sealed class TypeStringArrayAttribute(params Type[] types) : InspectorAttribute
{
    public readonly Type[] types = types;
}

/// <summary>The field's value must be of a type.</summary>
public sealed class TypeCheckAttribute(Type type) : InspectorAttribute
{
    public readonly Type type = type;
}

/// <summary>The field holds a range that must lie within limits.</summary>
public sealed class MinMaxAttribute(float min, float max) : InspectorAttribute
{
    public readonly float MinLimit = min;
    public readonly float MaxLimit = max;
}

/// <summary>The field holds a number that is shown by its label.</summary>
public sealed class LabeledIntsAttribute : InspectorAttribute
{
    public readonly Dictionary<int, string> dict = [];
    public bool flexible;

    /// <summary>Takes texts such as "1:One".</summary>
    public LabeledIntsAttribute(params string[] texts)
    {
        foreach (var parts in texts.Select(text => text.Split(':')))
        {
            if (int.TryParse(parts[0], CultureInfo.InvariantCulture, out var number))
                dict[number] = parts[1];
        }
    }

    /// <summary>Takes the names of an enumeration.</summary>
    public LabeledIntsAttribute(Type t)
    {
        foreach (Enum value in t.IsEnum ? Enum.GetValues(t) : Array.Empty<Enum>())
            dict[Convert.ToInt32(value)] = value.ToString();
    }

    public bool HasLabel(int i) => dict.ContainsKey(i);

    public string? GetLabel(int i) => dict.GetValueOrDefault(i);
}
