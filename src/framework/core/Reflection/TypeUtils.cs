using System.Reflection;

namespace Corvane;

/// <summary>Finds the application's own types by name or by base.</summary>
public static class TypeUtils
{
    private const string OwnPrefix = "Dunegale.";

    private static readonly Lazy<Assembly[]> Modules = new(() =>
        [
            .. new[] { typeof(TypeUtils).Assembly, Assembly.GetEntryAssembly() }
                .OfType<Assembly>()
                .SelectMany(WithOwnReferences)
                .Distinct(),
        ]
    );

    private static readonly Lazy<Type[]> _AllTypes = new(() =>
        [.. GetAllAssemblies().SelectMany(module => module.GetExportedTypes())]
    );

    /// <summary>The engine layer, which has the lettering and the widgets too, the framework, and what is built on them.</summary>
    public static Assembly[] GetAllAssemblies() => Modules.Value;

    /// <summary>Takes the full name, with its namespace.</summary>
    public static Type? GetType(string name) =>
        GetAllAssemblies().Select(module => module.GetType(name)).FirstOrDefault(type => type != null);

    public static Type[] GetAllTypes() => _AllTypes.Value;

    /// <summary>The public types that can be assigned to a type, that type included.</summary>
    public static IEnumerable<Type> GetSubTypes(Type t) => GetAllTypes().Where(t.IsAssignableFrom);

    public static IEnumerable<Type> GetSubTypes<T>() => GetSubTypes(typeof(T));

    // Follows references, because which assemblies happen to be loaded depends on what has run so far.
    private static IEnumerable<Assembly> WithOwnReferences(Assembly module) =>
        module
            .GetReferencedAssemblies()
            .Where(reference => reference.FullName.StartsWith(OwnPrefix, StringComparison.Ordinal))
            .Select(Assembly.Load)
            .SelectMany(WithOwnReferences)
            .Append(module);
}
