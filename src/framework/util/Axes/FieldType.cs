using System.Collections;

namespace Corvane;

/// <summary>The kinds of value that content can enter for a field or an argument.</summary>
public enum FieldType
{
    None = 0,
    Bool = 100,
    Int = 200,
    Long = 210,
    Float = 300,
    Double = 310,
    Color = 400,
    Vector2 = 500,
    Vector3 = 501,
    String = 700,
    EngineObject = 800,
    Array = 1000,
}

/// <summary>Finds the kind of value that suits a type.</summary>
public static class FieldTypeExt
{
    // In the order they are tried: a string is a sequence too.
    private static readonly (Type Type, FieldType Kind)[] Kinds =
    [
        (typeof(bool), FieldType.Bool),
        (typeof(int), FieldType.Int),
        (typeof(long), FieldType.Long),
        (typeof(float), FieldType.Float),
        (typeof(double), FieldType.Double),
        (typeof(Color), FieldType.Color),
        (typeof(Vec2), FieldType.Vector2),
        (typeof(Vec2Int), FieldType.Vector2),
        (typeof(Vec3), FieldType.Vector3),
        (typeof(Vec3Int), FieldType.Vector3),
        (typeof(string), FieldType.String),
        (typeof(EngineObject), FieldType.EngineObject),
        (typeof(IEnumerable), FieldType.Array),
    ];

    /// <summary>The kind the type is or, failing that, the kind of number or vector it converts to by itself.</summary>
    public static FieldType GetMatchingFieldType(Type type) =>
        Kinds
            .Where(entry => entry.Type.IsAssignableFrom(type))
            .Concat(
                Kinds.Where(entry => IsNumeric(entry.Kind) && ReflectionUtils.HasImplicitConversion(type, entry.Type))
            )
            .FirstOrDefault()
            .Kind;

    public static bool Matches(this FieldType f, Type type) => GetMatchingFieldType(type) == f;

    private static bool IsNumeric(FieldType kind) =>
        kind is >= FieldType.Int and <= FieldType.Double or FieldType.Vector2 or FieldType.Vector3;
}
