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
    ) =>
        Cache<FieldInfo>.Get(
            new(type, flags, includeParentPrivate),
            static q => GetAllFields(q.Type, q.Flags, q.Parents)
        );

    public static IReadOnlyList<PropertyInfo> GetAllProperties_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) =>
        Cache<PropertyInfo>.Get(
            new(type, flags, includeParentPrivate),
            static q => GetAllProperties(q.Type, q.Flags, q.Parents)
        );

    public static IReadOnlyList<MethodInfo> GetAllMethods_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) =>
        Cache<MethodInfo>.Get(
            new(type, flags, includeParentPrivate),
            static q => GetAllMethods(q.Type, q.Flags, q.Parents)
        );

    public static IReadOnlyList<EventInfo> GetAllEvents_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) =>
        Cache<EventInfo>.Get(
            new(type, flags, includeParentPrivate),
            static q => GetAllEvents(q.Type, q.Flags, q.Parents)
        );

    public static IReadOnlyList<MemberInfo> GetAllMembers_Cached(
        Type? type,
        BindingFlags flags,
        bool includeParentPrivate
    ) =>
        Cache<MemberInfo>.Get(
            new(type, flags, includeParentPrivate),
            static q => GetAllMembers(q.Type, q.Flags, q.Parents)
        );

    public static IReadOnlyList<MemberInfo> GetMembers_Cached(
        Type? type,
        string? name,
        BindingFlags flags,
        bool includeParentPrivate
    ) =>
        Cache<MemberInfo>.Get(
            new(type, flags, includeParentPrivate, name ?? ""),
            static q => GetMembers(q.Type, q.Name!, q.Flags, q.Parents)
        );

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
        private static readonly ConcurrentDictionary<Query, List<T>> Lists = new();

        public static List<T> Get(Query query, Func<Query, List<T>> reflect) => Lists.GetOrAdd(query, reflect);
    }
}
