using System.Reflection;

namespace Corvane;

public static partial class ReflectionUtils
{
    /// <summary>Lets an exception from inside a member reach the caller as it was thrown.</summary>
    internal const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    /// <summary>One member per name of the path; from the first name that is not found on, every entry is null.</summary>
    public static List<MemberInfo?>? GetDeepMemberInfos(
        Type? t,
        IEnumerable<string>? path,
        BindingFlags flags,
        bool includeParentPrivate
    )
    {
        if (path == null)
            return null;

        var members = new List<MemberInfo?>();
        foreach (var name in path)
        {
            var member = GetMembers_Cached(t, name, flags, includeParentPrivate).FirstOrDefault();
            members.Add(member);
            t = GetMemberInfoReturnType(member);
        }
        return members;
    }

    public static Type? GetMemberInfoReturnType(MemberInfo? member) =>
        member switch
        {
            MethodInfo method => method.ReturnType,
            FieldInfo field => field.FieldType,
            PropertyInfo property => property.PropertyType,
            EventInfo @event => @event.EventHandlerType,
            _ => null,
        };

    /// <summary>The type that a write through the member must supply.</summary>
    public static Type? GetFirstSetParamType(MemberInfo? member) =>
        member switch
        {
            MethodInfo method => method.GetParameters().FirstOrDefault()?.ParameterType,
            FieldInfo or PropertyInfo => GetMemberInfoReturnType(member),
            _ => null,
        };

    public static bool CanMemberInfoSetWithType(MemberInfo? member, Type? t) =>
        GetFirstSetParamType(member)?.IsAssignableFrom(t) ?? false;

    public static object? GetMemberInfoValue(MemberInfo? member, object? target, object?[]? paramss = null) =>
        member switch
        {
            MethodInfo method => method.Invoke(target, Unwrapped, null, paramss, null),
            FieldInfo field => field.GetValue(target),
            PropertyInfo { CanRead: true } property => property.GetValue(target, Unwrapped, null, null, null),
            _ => null,
        };

    public static void SetMemberInfoValue(MemberInfo? member, object? target, object? value)
    {
        switch (member)
        {
            case MethodInfo method:
                method.Invoke(target, Unwrapped, null, [value], null);
                break;
            case FieldInfo field:
                field.SetValue(target, value);
                break;
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(target, value, Unwrapped, null, null, null);
                break;
        }
    }
}
