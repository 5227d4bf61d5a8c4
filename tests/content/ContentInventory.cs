/*
 * Walks everything reachable from the given roots, noting empty references on the way, and then
 * answers queries about the objects it met. The whole walk happens in the constructor, so All,
 * Texts and EmptyReferences are complete once it returns. Visit chooses how to go deeper by the
 * kind of object, and VisitAll and VisitFields lead back to it.
 */
using System.Collections;
using System.Reflection;

namespace Dunegale.Content.Tests;

/// <summary>Builds every scene, template and asset that the game can reach, and lists what they hold.</summary>
internal sealed class ContentInventory
{
    /// <summary>
    /// Compared by reference, so that equal but separate objects are each visited, while cycles
    /// still come to an end.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext _nullability = new();

    public ContentInventory(IEnumerable<object> roots)
    {
        foreach (object root in roots)
            Visit(root, $"{root}");
    }

    /// <summary>Where a stored reference that is not nullable has been left empty.</summary>
    public List<string> EmptyReferences { get; } = [];

    public IEnumerable<T> All<T>() => _seen.OfType<T>();

    /// <summary>The values of the stored texts with one of these field names.</summary>
    public IEnumerable<(EngineObject Owner, string Text)> Texts(params string[] fieldNames) =>
        from owner in All<EngineObject>()
        from field in StoredFields.Of(owner.GetType())
        where fieldNames.Contains(NameOf(field)) && field.GetValue(owner) is string { Length: > 0 }
        select (owner, (string)field.GetValue(owner)!);

    /// <summary>
    /// A field that stores a property goes by the property's name, which is why Texts can be asked
    /// for "PoolName" as well as "_poolName".
    /// </summary>
    private static string NameOf(FieldInfo field) => StoredFields.PropertyOf(field)?.Name ?? field.Name;

    private void Visit(object? value, string place)
    {
        // The Add stands last so that leaves such as strings, structs and meshes are never
        // recorded, and All cannot return them.
        if (value is null or string or ValueType or Mesh or Texture || !_seen.Add(value))
            return;
        // Components and assets start a fresh place text, while inline objects extend the one they
        // were reached by. Of a dictionary only the values are visited.
        if (value is Template template)
            Visit(template.Root, place);
        else if (value is SceneObject node)
            VisitAll([.. node.Components, .. node.Transform.Children.Select(child => child.SceneObject)], place);
        else if (value is EngineObject || StoredFields.IsInline(value.GetType()))
            VisitFields(
                value,
                value is Component part ? $"{part.Transform.Path} ({part.GetType().Name})"
                    : value is Asset ? $"{value}"
                    : place
            );
        else if (value is IEnumerable items)
            VisitAll(((items as IDictionary)?.Values ?? items).Cast<object?>(), place);
    }

    private void VisitAll(IEnumerable<object?> items, string place)
    {
        foreach (object? item in items)
            Visit(item, place);
    }

    private void VisitFields(object owner, string place)
    {
        foreach (FieldInfo field in StoredFields.Of(owner.GetType()))
        {
            object? value = field.GetValue(owner);
            if (value is null && IsRequired(field))
                EmptyReferences.Add($"{place}.{NameOf(field)}");
            Visit(value, $"{place}.{NameOf(field)}");
        }
    }

    /// <summary>
    /// Code compiled without nullable annotations gives Unknown here, which is not reported.
    /// </summary>
    private bool IsRequired(FieldInfo field) =>
        (
            StoredFields.PropertyOf(field) is { } property ? _nullability.Create(property) : _nullability.Create(field)
        ).ReadState == NullabilityState.NotNull;
}
