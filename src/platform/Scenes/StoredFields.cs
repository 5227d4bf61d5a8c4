using System.Collections.Concurrent;
using System.Reflection;

namespace Dunegale.Platform.Scenes;

/// <summary>Finds the fields that make up the stored state of a component, an asset or a plain class inside one.</summary>
public static class StoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _fields = new();
    private static readonly ConcurrentDictionary<Type, bool> _inline = new();

    /// <summary>Public fields and those marked <see cref="StoredAttribute"/>, the base class's first.</summary>
    public static FieldInfo[] Of(Type type) =>
        _fields.GetOrAdd(
            type,
            static type =>
                type.BaseType is { } parent ? [.. Of(parent), .. type.GetFields(Declared).Where(IsStored)] : []
        );

    /// <summary>Whether a plain class is part of its holder, and so copied with it, or is shared between clones.</summary>
    public static bool IsInline(Type type) =>
        _inline.GetOrAdd(
            type,
            static type =>
                type.Assembly != typeof(object).Assembly
                && type.BaseType is { } parent
                && (type.IsDefined(typeof(SerializableAttribute)) || Of(type).Any(IsMarked) || IsInline(parent))
        );

    /// <summary>The auto-property that a field backs, if any.</summary>
    public static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name[0] == '<'
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;

    private static bool IsStored(FieldInfo field) =>
        IsMarked(field) || field.IsPublic && !field.IsDefined(typeof(NonSerializedAttribute));

    private static bool IsMarked(FieldInfo field) =>
        field.IsDefined(typeof(StoredAttribute)) || PropertyOf(field)?.IsDefined(typeof(StoredAttribute)) == true;
}
