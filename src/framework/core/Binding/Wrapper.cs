/*
 * Finds a member by name through reflection and then reads, writes or calls it in one way,
 * whatever its kind. Init must come first and fills at most one of the three info fields, looking
 * for a field, then a property, then a method. The other methods test these fields in the same
 * order, and with none filled they return null or do nothing.
 */
using System.Reflection;

namespace Corvane.DataBinder;

/// <summary>One field, property or method of a type, found by name.</summary>
public sealed class Wrapper
{
    private const BindingFlags Flags = ReflectionUtils.CommonFlags | BindingFlags.Static;

    private static readonly object?[] emptyArray = [];

    // Shared by every wrapper; the binder runs on one thread only.
    private static readonly object?[] oneArray = new object?[1];

    public FieldInfo? fieldInfo;
    public PropertyInfo? propertyInfo;
    public MethodInfo? methodInfo;

    public string? member { get; private set; }

    /// <summary>
    /// False before Init, and after an Init that had no type or name or found no member.
    /// </summary>
    public bool IsValid => Found != null;

    /// <summary>
    /// A property is judged by its getter, so one without a getter counts as an instance member.
    /// </summary>
    public bool IsStatic =>
        fieldInfo?.IsStatic
        ?? (propertyInfo != null ? propertyInfo.GetMethod?.IsStatic == true : methodInfo?.IsStatic == true);

    public Type? ReturnType => ReflectionUtils.GetMemberInfoReturnType(Found);

    private MemberInfo? Found => (MemberInfo?)fieldInfo ?? (MemberInfo?)propertyInfo ?? methodInfo;

    public void Init(Type? type, string? member, EngineObject? context = null)
    {
        (this.member, fieldInfo, propertyInfo, methodInfo) = (member, null, null, null);
        // The old result is already cleared here, so a failed look-up cannot leave a member of an
        // earlier type behind.
        if (type == null || string.IsNullOrEmpty(member))
            return;

        fieldInfo = type.GetField(member, Flags);
        propertyInfo = fieldInfo == null ? type.GetProperty(member, Flags) : null;
        // Methods come last, so a field or property of the same name wins.
        if (fieldInfo == null && propertyInfo == null)
            methodInfo = FindMethod(type, member, context);
    }

    // Overloads leave the member unbound, with an error; any other failure of the look-up goes to the caller.
    private static MethodInfo? FindMethod(Type type, string member, EngineObject? context)
    {
        try
        {
            return type.GetMethod(member, Flags);
        }
        catch (AmbiguousMatchException error)
        {
            Log.Error($"{context}: {type} / {member} / {error}", context);
            return null;
        }
    }

    public object? GetValue(object? obj)
    {
        // Only a static member can be read without an object; for the rest a missing object reads
        // as null instead of throwing.
        if (obj == null && !IsStatic)
            return null;
        if (fieldInfo != null)
            return fieldInfo.GetValue(obj);
        if (propertyInfo != null)
            return propertyInfo.GetValue(obj, ReflectionUtils.Unwrapped, null, null, null);
        // Called with no arguments, so a method serves as a source of data only when it takes no
        // parameters.
        return methodInfo?.Invoke(obj, ReflectionUtils.Unwrapped, null, emptyArray, null);
    }

    /// <summary>
    /// A method serves as a target by taking the value as its one argument. Unlike GetValue, this
    /// does not check for a missing object, so writing an instance member with a null object
    /// throws.
    /// </summary>
    public void SetValue(object? obj, object? value)
    {
        if (fieldInfo != null)
            fieldInfo.SetValue(obj, value);
        else if (propertyInfo != null)
            propertyInfo.SetValue(obj, value, ReflectionUtils.Unwrapped, null, null, null);
        else if (methodInfo != null)
        {
            // The shared array saves allocating one for each write.
            oneArray[0] = value;
            try
            {
                methodInfo.Invoke(obj, ReflectionUtils.Unwrapped, null, oneArray, null);
            }
            finally
            {
                // Cleared even when the method throws, so that the static array does not keep the
                // value alive.
                oneArray[0] = null;
            }
        }
    }

    /// <summary>
    /// For methods without parameters; a field or property is left alone.
    /// </summary>
    public void Invoke(object? obj) => methodInfo?.Invoke(obj, ReflectionUtils.Unwrapped, null, emptyArray, null);

    public override string ToString() =>
        $"Member Name: {member}\n Member: {Found?.Name} ({ReturnType}) ({Found?.MemberType})";
}
