using System.Reflection;

namespace Corvane;

/// <summary>Lists, or makes one of each of, the types derived from a type.</summary>
public static class ReflectiveEnumerator
{
    /// <summary>One instance of each concrete subclass in the type's own assembly, sorted.</summary>
    public static IEnumerable<T> GetEnumerableOfType<T>(params object[] constructorArgs)
        where T : class, IComparable<T> =>
        [
            .. TypesOf(typeof(T).Assembly)
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
                .Select(type => (T)Activator.CreateInstance(type, constructorArgs)!)
                .Order(),
        ];

    public static Type[] GetAllSubclasses<T>() => [.. GetClassesByType<T>().Where(type => type.IsClass)];

    /// <summary>Every loaded type that can be assigned to a type, that type and interfaces included.</summary>
    public static List<Type> GetClassesByType<T>() =>
        [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf).Where(typeof(T).IsAssignableFrom)];

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // A library may have types that need an optional one which isn't there.
            return partly.Types.OfType<Type>();
        }
    }
}
