using System.Collections;
using System.Reflection;

namespace Corvane;

/// <summary>Every value in an object graph whose field, or array, is declared to hold a VType.</summary>
public class FieldTraversal<VType>(object? obj, Predicate<object>? childPredicate = null)
{
    private const int NotAnElement = -1;

    public readonly object? root = obj;

    /// <summary>What each visited object holds, in the order the objects were reached.</summary>
    public readonly Dictionary<object, List<Entry<VType>>> dict = FindTraverse<VType>(obj, childPredicate);

    public static Dictionary<object, List<Entry<V>>> FindTraverse<V>(
        object? o,
        Predicate<object>? childPredicate = null
    )
    {
        var found = new Dictionary<object, List<Entry<V>>>();
        FindTraverseRecursive(o, found, childPredicate);
        return found;
    }

    public IEnumerable<Entry<VType>> GetEntries() => dict.Values.SelectMany(entries => entries);

    public IEnumerable<VType?> GetValues() => GetEntries().Select(entry => entry.value);

    public int Count() => dict.Values.Sum(entries => entries.Count);

    public void Traverse(Action<VType?>? action) => TraverseEntries(entry => action?.Invoke(entry.value));

    public void TraverseEntries(Action<Entry<VType>>? action) => GetEntries().ForEach(entry => action?.Invoke(entry));

    private static void FindTraverseRecursive<C>(
        object? o,
        Dictionary<object, List<Entry<C>>> found,
        Predicate<object>? childPredicate
    )
    {
        if (o == null || !found.TryAdd(o, []))
            return;

        foreach (var field in ReflectionUtils.GetAllFields_Cached(o.GetType(), ReflectionUtils.CommonFlags, true))
        {
            var value = field.GetValue(o);
            Inspect(field, NotAnElement, field.FieldType, value);
            if (field.FieldType.IsArray && value is IEnumerable elements)
            {
                foreach (var (index, element) in elements.Cast<object?>().Index())
                    Inspect(field, index, field.FieldType.GetElementType()!, element);
            }
        }

        void Inspect(FieldInfo field, int index, Type declared, object? value)
        {
            if (typeof(C).IsAssignableFrom(declared))
                found[o].Add(new(o, field, index, value is C typed ? typed : default));
            var isLeaf = declared.IsPrimitive || declared.IsArray || declared.IsPointer;
            if (!isLeaf && value != null && (childPredicate?.Invoke(value) ?? true))
                FindTraverseRecursive(value, found, childPredicate);
        }
    }

    /// <summary>A value and where it was found. The index is -1 unless it is an element of an array.</summary>
    public sealed record Entry<VT>(object owner, FieldInfo fieldInfo, int arrayIndex, VT? value);
}
