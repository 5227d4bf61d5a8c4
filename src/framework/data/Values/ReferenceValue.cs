namespace Corvane.DataArchitecture;

/// <summary>A field that content fills with either a constant or a stored value.</summary>
[Serializable]
public abstract class ReferenceValue
{
    public bool useConstant;
}

/// <summary>A <typeparamref name="T"/> that is a constant or is read from a <typeparamref name="K"/>.</summary>
public abstract class ReferenceValue<T, K> : ReferenceValue
    where K : ScriptableValue<T>
{
    public T constant = default!;
    public K? reference;

    public T Value =>
        useConstant
            ? constant
            : (reference ?? throw new InvalidOperationException($"The {GetType().Name} has no reference.")).Value;
}

/// <summary>A constant or stored int.</summary>
public class ReferenceInt : ReferenceValue<int, ScriptableInt>;

/// <summary>A constant or stored float.</summary>
public class ReferenceFloat : ReferenceValue<float, ScriptableFloat>;

/// <summary>A constant or stored double.</summary>
public class ReferenceDouble : ReferenceValue<double, ScriptableDouble>;

/// <summary>A constant or stored text.</summary>
public class ReferenceString : ReferenceValue<string?, ScriptableString>;

/// <summary>A constant or stored engine object.</summary>
public class ReferenceObject : ReferenceValue<EngineObject?, ScriptableEngineObject>;

/// <summary>A constant or stored colour.</summary>
public class ReferenceColor : ReferenceValue<Color, ScriptableColor>;

/// <summary>A constant or stored plane vector.</summary>
public class ReferenceVector2 : ReferenceValue<Vec2, ScriptableVector2>;

/// <summary>A constant or stored space vector.</summary>
public class ReferenceVector3 : ReferenceValue<Vec3, ScriptableVector3>;
