using System.Reflection;

namespace Corvane.DataBinder;

/// <summary>One field, property or method of a type, found by name.</summary>
public sealed class Wrapper
{
    private const BindingFlags Flags = ReflectionUtils.CommonFlags | BindingFlags.Static;

    private MemberInfo? _found;

    public string? member { get; private set; }

    public bool IsValid => _found != null;

    public bool IsStatic =>
        _found
            is FieldInfo { IsStatic: true }
                or PropertyInfo { GetMethod.IsStatic: true }
                or MethodInfo { IsStatic: true };

    public Type? ReturnType => ReflectionUtils.GetMemberInfoReturnType(_found);

    public void Init(Type? type, string? member, EngineObject? context = null)
    {
        (this.member, _found) = (member, null);
        if (type == null || string.IsNullOrEmpty(member))
            return;

        try
        {
            _found =
                type.GetField(member, Flags)
                ?? type.GetProperty(member, Flags)
                ?? (MemberInfo?)type.GetMethod(member, Flags);
        }
        catch (AmbiguousMatchException error)
        {
            Log.Error($"{context}: {type} / {member} / {error}", context);
        }
    }

    public object? GetValue(object? obj) =>
        obj == null && !IsStatic ? null : ReflectionUtils.GetMemberInfoValue(_found, obj);

    public void SetValue(object? obj, object? value)
    {
        if (_found is PropertyInfo { CanWrite: false })
            throw new ArgumentException($"The property {member} has no setter.");
        ReflectionUtils.SetMemberInfoValue(_found, obj, value);
    }

    public void Invoke(object? obj) => ReflectionUtils.GetMemberInfoValue(_found as MethodInfo, obj);

    public override string ToString() =>
        $"Member Name: {member}\n Member: {_found?.Name} ({ReturnType}) ({_found?.MemberType})";
}
