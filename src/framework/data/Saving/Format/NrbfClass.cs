namespace Corvane;

/// <summary>How a member's type is announced in a class record (MS-NRBF 2.1.2.2).</summary>
internal enum NrbfKind : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
}

/// <summary>The codes of the primitive types that a save file uses (MS-NRBF 2.1.2.3).</summary>
internal enum NrbfPrimitive : byte
{
    Boolean = 1,
    Double = 6,
    Int32 = 8,
    Int64 = 9,
    DateTime = 13,
}

/// <summary>A member of a class in the file. Primitive members are always 32-bit integers.</summary>
internal readonly record struct NrbfMember(string Name, NrbfKind Kind, string TypeName = "");

/// <summary>The five classes that make up a save file, under the names the file gives them.</summary>
internal sealed record NrbfClass(string Name, NrbfKind Kind, params NrbfMember[] Members)
{
    public const string Library = "Dunegale.Framework";

    private const string Generic = "System.Collections.Generic";
    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string OfString = $"[System.String, {CoreLibrary}]";
    private const string OfStringAndObject = $"{OfString},[System.Object, {CoreLibrary}]";
    private const string RecordName = "Corvane.PersistentData";

    public static readonly NrbfClass Comparer = new(
        $"{Generic}.GenericEqualityComparer`1[{OfString}]",
        NrbfKind.SystemClass
    );

    public static readonly NrbfClass Pair = new(
        $"{Generic}.KeyValuePair`2[{OfStringAndObject}]",
        NrbfKind.SystemClass,
        new("key", NrbfKind.String),
        new("value", NrbfKind.Object)
    );

    public static readonly NrbfClass Dictionary = new(
        $"{Generic}.Dictionary`2[{OfStringAndObject}]",
        NrbfKind.SystemClass,
        new("Version", NrbfKind.Primitive),
        new("Comparer", NrbfKind.SystemClass, Comparer.Name),
        new("HashSize", NrbfKind.Primitive),
        new("KeyValuePairs", NrbfKind.SystemClass, $"{Pair.Name}[]")
    );

    public static readonly NrbfClass Record = new(
        RecordName,
        NrbfKind.Class,
        new NrbfMember("AbstractPersistentData`2+data", NrbfKind.SystemClass, Dictionary.Name)
    );

    public static readonly NrbfClass List = new(
        $"{Generic}.List`1[[{RecordName}, {Library}]]",
        NrbfKind.SystemClass,
        new("_items", NrbfKind.Class, $"{RecordName}[]"),
        new("_size", NrbfKind.Primitive),
        new("_version", NrbfKind.Primitive)
    );
}
