using System.Reflection;

namespace Corvane;

/// <summary>Finds types of the engine layer and the framework by name or by base.</summary>
public static class TypeUtils
{
    private static readonly Lazy<Type[]> _AllTypes = new(() =>
        [.. GetAllAssemblies().SelectMany(module => module.GetExportedTypes())]
    );

    /// <summary>The engine layer, which has the lettering and the widgets too, and then the framework.</summary>
    public static Assembly[] GetAllAssemblies() => [typeof(SceneObject).Assembly, typeof(TypeUtils).Assembly];

    /// <summary>Takes the full name, with its namespace.</summary>
    public static Type? GetType(string name) =>
        GetAllAssemblies().Select(module => module.GetType(name)).FirstOrDefault(type => type != null);

    public static Type[] GetAllTypes() => _AllTypes.Value;

    /// <summary>The public types that can be assigned to a type, that type included.</summary>
    public static IEnumerable<Type> GetSubTypes(Type t) => GetAllTypes().Where(t.IsAssignableFrom);

    public static IEnumerable<Type> GetSubTypes<T>() => GetSubTypes(typeof(T));
}
