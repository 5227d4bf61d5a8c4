namespace Corvane;

/// <summary>The field holds a generated GUID.</summary>
public sealed class GUIDAttribute : InspectorAttribute
{
    public static string Generate() => Rng.NewGuid().ToString();
}

/// <summary>The field holds the first characters of a generated GUID.</summary>
public sealed class GuidAttribute(int length) : InspectorAttribute
{
    public readonly int length = length;
}

/// <summary>The field holds a name that identifies its owner.</summary>
public sealed class NameIDAttribute : InspectorAttribute
{
    public string? callback;
}

/// <summary>How an editing tool reads and writes the identifier of one type of object.</summary>
public abstract class IdentifierImplementation
{
    public abstract string? Get(object? o);

    public abstract void Set(object? o, string s);

    public abstract Type GetImplementerType();
}

/// <summary>Access to a GUID.</summary>
public abstract class GUIDImplementation : IdentifierImplementation;

/// <summary>Access to a name identifier.</summary>
public abstract class NameIDImplementation : IdentifierImplementation;

/// <summary>Access to the GUID of a <typeparamref name="T"/>.</summary>
public sealed class GUIDImplementation<T>(Func<T, string>? getter, Action<T, string>? setter) : GUIDImplementation
{
    public override string? Get(object? o) => o is T owner ? getter?.Invoke(owner) : null;

    public override void Set(object? o, string s)
    {
        if (o is T owner)
            setter?.Invoke(owner, s);
    }

    public override Type GetImplementerType() => typeof(T);
}

/// <summary>Access to the name identifier of a <typeparamref name="T"/>.</summary>
public sealed class NameIDImplementation<T>(Func<T, string>? getter, Action<T, string>? setter) : NameIDImplementation
{
    private readonly GUIDImplementation<T> _access = new(getter, setter);

    public override string? Get(object? o) => _access.Get(o);

    public override void Set(object? o, string s) => _access.Set(o, s);

    public override Type GetImplementerType() => typeof(T);
}
