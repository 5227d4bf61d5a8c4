/*
 * Reads and writes one member of obj, found by name through reflection. Both directions pass
 * through Check first, so a missing object or member is logged, and the read gives null or the
 * write is dropped.
 */
using System.Reflection;

namespace Corvane.DataArchitecture;

/// <summary>A stored pointer to one member of an engine object.</summary>
[Serializable]
public class SingleReflectionTarget
{
    public const BindingFlags ReflectionFlags = ReflectionUtils.CommonFlags;

    public EngineObject? obj;
    public string path = "";

    /// <summary>
    /// Kept once found, so obj and path must be set before the first use; a null result is looked
    /// up again.
    /// </summary>
    public MemberInfo? MemberInfo =>
        field ??= ReflectionUtils.GetMembers_Cached(obj?.GetType(), path, ReflectionFlags, true).TryGet(0);

    public object? GetValue() => Check() ? ReflectionUtils.GetMemberInfoValue(MemberInfo, obj) : null;

    public void SetValue(object? value)
    {
        if (Check())
            ReflectionUtils.SetMemberInfoValue(MemberInfo, obj, value);
    }

    private bool Check()
    {
        if (obj == null)
            Log.Error("No target object");
        else if (MemberInfo == null)
            Log.Error($"No MemberInfo {obj}.{path}");
        else
            return true;
        return false;
    }
}
