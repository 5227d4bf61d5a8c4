namespace Dunegale.Playtest;

/// <summary>Finds the commands, scenarios and shot sets, so that adding one is adding a class.</summary>
public static class Catalogue
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Catalogue)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
