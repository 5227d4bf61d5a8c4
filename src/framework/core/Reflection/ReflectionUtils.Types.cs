using System.Reflection;

namespace Corvane;

public static partial class ReflectionUtils
{
    public static bool IsPropertyNiceToRead(PropertyInfo property) =>
        property.GetIndexParameters().Length == 0 && !property.IsDefined(typeof(ObsoleteAttribute), inherit: true);

    public static bool IsAssignableToGenericType(Type givenType, Type genericType) =>
        SelfAndBases(givenType)
            .Concat(givenType.GetInterfaces())
            .Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == genericType);

    /// <summary>The nearest of a type and its bases that has generic arguments.</summary>
    public static Type? GetTypeWithGenericArgs(Type? type) => SelfAndBases(type).FirstOrDefault(t => t.IsGenericType);

    public static bool HasImplicitConversion(Type baseType, Type targetType) =>
        FindImplicitConversion(baseType, targetType) != null;

    public static string GetParamsAndReturnString(Type? type, bool fullName) =>
        DescribeSignature(GetTypeWithGenericArgs(type)?.GetGenericArguments() ?? [], typeof(void), fullName);

    public static string GetParamsAndReturnString(MethodInfo method, bool fullName) =>
        DescribeSignature([.. method.GetParameters().Select(p => p.ParameterType)], method.ReturnType, fullName);

    public static string GetParamsAndReturnString(Delegate callback, bool fullName) =>
        GetParamsAndReturnString(callback.Method, fullName);

    public static string GetParamsAndReturnString(BoundEventBase? boundEvent, bool fullName) =>
        GetParamsAndReturnString(boundEvent?.GetType(), fullName);

    internal static MethodInfo? FindImplicitConversion(Type from, Type to)
    {
        const BindingFlags operators = BindingFlags.Public | BindingFlags.Static;
        return from.GetMethods(operators)
            .Concat(to.GetMethods(operators))
            .FirstOrDefault(m => m.Name == "op_Implicit" && m.ReturnType == to && GetFirstSetParamType(m) == from);
    }

    private static IEnumerable<Type> SelfAndBases(Type? type)
    {
        for (; type != null; type = type.BaseType)
            yield return type;
    }

    private static string DescribeSignature(Type[] parameters, Type result, bool fullName)
    {
        var text = parameters.Length == 0 ? "" : $"<{string.Join(",", parameters.Select(NameOf))}>";
        return result == typeof(void) ? text : $"{text} - {NameOf(result)}";

        string? NameOf(Type type) => fullName ? type.FullName : type.Name;
    }
}
