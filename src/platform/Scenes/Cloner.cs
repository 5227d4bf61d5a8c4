/*
 * Clones in two passes that share the table _copies, which leads from each source to its copy.
 * CopyShape first builds the objects and components and records them, then CopyFields fills in the
 * stored fields of each component. Copy decides for each value whether to keep it, re-point it or
 * copy it deeper. An asset has no tree, so its clone starts at CopyInline. Each clone uses a new
 * Cloner, because the table holds for one clone only.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Maths;

/// <summary>Deep-copies an object tree or an asset, re-pointing the references that stay inside it.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection once and kept as a delegate
    /// that takes the object as its argument.
    /// </summary>
    private static readonly Func<object, object> _shallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compares by identity, so two separate objects that count as equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    /// <summary>The copy is dormant: nothing in it wakes until it is put into a scene.</summary>
    public static SceneObject CloneTree(SceneObject source)
    {
        var cloner = new Cloner();
        SceneObject copy = cloner.CopyShape(source, null);
        // Waits until the whole tree is recorded: a field on the root may refer to a component on
        // the last child, and would otherwise keep pointing into the source.
        foreach (var (from, to) in cloner._components)
            cloner.CopyFields(from, to);
        return copy;
    }

    /// <summary>
    /// Calls CopyInline directly, because Copy would hand an asset back unchanged as an
    /// EngineObject.
    /// </summary>
    public static Asset CloneAsset(Asset source) => (Asset)new Cloner().CopyInline(source);

    private SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        SceneObject copy = parent?.AddChild(source.Name) ?? SceneObject.CreateDormant(source.Name);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.Visibility = source.Visibility;
        copy.SetActive(source.ActiveSelf);
        copy.Transform.CopyLocalPose(source.Transform);
        _copies[source] = copy;
        _copies[source.Transform] = copy.Transform;

        // Skips the transform, which the new object already has; its pose and its entry in the
        // table were dealt with above.
        foreach (Component component in source.Components.Skip(1))
        {
            Component twin = copy.Add(component.GetType());
            twin.Enabled = component.Enabled;
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        foreach (Transform child in source.Transform.Children)
            CopyShape(child.SceneObject, copy);
        return copy;
    }

    private void CopyFields(object source, object copy)
    {
        foreach (FieldInfo field in StoredFields.Of(source.GetType()))
            field.SetValue(copy, Copy(field.GetValue(source)));
    }

    /// <summary>
    /// The order of the cases matters. The lookup comes before the EngineObject case, so a
    /// component inside the tree becomes its twin, while an asset or an object outside the tree
    /// stays shared. Whatever matches no case is shared too.
    /// </summary>
    private object? Copy(object? value) =>
        value switch
        {
            null or string or Enum or float or int or bool or Vec3 or Vec2 or Color => value,
            ValueType => CopyStruct(value),
            _ when _copies.TryGetValue(value, out object? copy) => copy,
            EngineObject => value,
            Delegate callbacks => Delegate.Combine([.. callbacks.GetInvocationList().Select(Retarget)]),
            Array array => CopyArray(array),
            _ when StoredFields.IsInline(value.GetType()) => CopyInline(value),
            IList list when IsOfKind(list, typeof(List<>)) => CopyList(list),
            IDictionary map when IsOfKind(map, typeof(Dictionary<,>)) => CopyMap(map),
            _ => value,
        };

    private object CopyInline(object source)
    {
        Type type = source.GetType();
        bool constructible =
            type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) != null;
        // With a parameterless constructor, fields that are not stored begin as that constructor
        // leaves them; without one, they keep the source's values.
        object copy = constructible ? Activator.CreateInstance(type, nonPublic: true)! : _shallowCopy(source);
        // Recorded before its fields are copied, so an object that refers back to itself finds
        // this copy instead of recursing without end.
        _copies[source] = copy;
        CopyFields(source, copy);
        return copy;
    }

    private object CopyStruct(object source)
    {
        // A long contains a field of type long, so going through the fields of a primitive would
        // never end.
        if (source.GetType().IsPrimitive)
            return source;
        // Makes a new box, so that setting fields below leaves the source's box alone.
        object copy = RuntimeHelpers.GetObjectValue(source);
        foreach (
            FieldInfo field in source
                .GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        )
            field.SetValue(copy, Copy(field.GetValue(source)));
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Primitive elements are already copied by Clone, and arrays of higher rank keep that
        // shallow copy.
        if (source.Rank == 1 && !source.GetType().GetElementType()!.IsPrimitive)
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Copy(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (object? item in source)
            copy.Add(Copy(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        // Keys are copied as well, so a map keyed by components of the tree is keyed by their
        // twins in the clone.
        foreach (DictionaryEntry entry in source)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }

    /// <summary>
    /// Binds the same method to the target's copy. Static methods and targets without a copy keep
    /// the delegate as it is.
    /// </summary>
    private Delegate Retarget(Delegate callback) =>
        callback.Target is { } target && _copies.TryGetValue(target, out object? copy)
            ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
            : callback;

    private static bool IsOfKind(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;
}
