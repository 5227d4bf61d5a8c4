using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane;

/// <summary>The framework's one entry to run-time type information.</summary>
public static partial class ReflectionUtils
{
    public const BindingFlags CommonFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    public const BindingFlags AllFlags = (BindingFlags)(-1);

    public static List<FieldInfo> GetAllFields(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, static (t, f) => t.GetFields(f));

    public static List<PropertyInfo> GetAllProperties(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, static (t, f) => t.GetProperties(f));

    public static List<MethodInfo> GetAllMethods(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, static (t, f) => t.GetMethods(f));

    public static List<EventInfo> GetAllEvents(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, static (t, f) => t.GetEvents(f));

    public static List<MemberInfo> GetAllMembers(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        DoReflectGetAll(type, flags, includeParentPrivate, static (t, f) => t.GetMembers(f));

    public static List<MemberInfo> GetMembers(Type? type, string name, BindingFlags flags, bool includeParentPrivate) =>
        GetAllMembers(type, flags, includeParentPrivate).FindAll(member => member.Name == name);

    /// <summary>The methods, properties and fields of a type.</summary>
    public static List<MemberInfo> GetAllMPFs(Type? type, BindingFlags flags, bool includeParentPrivate) =>
        GetAllMembers(type, flags, includeParentPrivate)
            .FindAll(member => member is MethodInfo or PropertyInfo or FieldInfo);

    public static IReadOnlyList<FieldInfo> GetAllFields_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) => Cached(type, flags, includeParentPrivate, GetAllFields);

    public static IReadOnlyList<PropertyInfo> GetAllProperties_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) => Cached(type, flags, includeParentPrivate, GetAllProperties);

    public static IReadOnlyList<MethodInfo> GetAllMethods_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) => Cached(type, flags, includeParentPrivate, GetAllMethods);

    public static IReadOnlyList<EventInfo> GetAllEvents_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) => Cached(type, flags, includeParentPrivate, GetAllEvents);

    public static IReadOnlyList<MemberInfo> GetAllMembers_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) => Cached(type, flags, includeParentPrivate, GetAllMembers);

    public static IReadOnlyList<MemberInfo> GetMembers_Cached(
        Type? type,
        string? name,
        BindingFlags flags,
        bool includeParentPrivate
    ) =>
        Cache<MemberInfo>.Lists.GetOrAdd(
            new(type, flags, includeParentPrivate, name ?? ""),
            static q => GetMembers(q.Type, q.Name!, q.Flags, q.Parents)
        );

    private static List<T> Cached<T>(
        Type? type,
        BindingFlags flags,
        bool parents,
        Func<Type?, BindingFlags, bool, List<T>> list
    ) => Cache<T>.Lists.GetOrAdd(new(type, flags, parents), static (q, list) => list(q.Type, q.Flags, q.Parents), list);

    // A class hides its private members from its subclasses, so those are only found by asking each class in turn.
    private static List<T> DoReflectGetAll<T>(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate,
        Func<Type, BindingFlags, T[]> getter
    )
    {
        if (!includeParentPrivate)
            return type == null ? [] : [.. getter(type, flags)];
        if (type == null || type == typeof(object))
            return [];

        var members = DoReflectGetAll(type.BaseType, flags, includeParentPrivate, getter);
        members.AddRange(getter(type, flags | BindingFlags.DeclaredOnly));
        return members;
    }

    private readonly record struct Query(Type? Type, BindingFlags Flags, bool Parents, string? Name = null);

    private static class Cache<T>
    {
        public static readonly ConcurrentDictionary<Query, List<T>> Lists = new();
    }
}
