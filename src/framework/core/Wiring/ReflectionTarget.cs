using System.Reflection;

namespace Corvane.DataArchitecture;

/// <summary>A stored pointer to a value: an engine object and a path of member names from it.</summary>
[Serializable]
public class ReflectionTarget()
{
    public const BindingFlags Flags = ReflectionUtils.CommonFlags;
    public const BindingFlags AllFlags = ReflectionUtils.AllFlags;

    public EngineObject? target;
    public bool includeParentPrivate;
    public bool allFlags;
    public List<string> path = [];

    private ReflectedInfo? _solidified;

    public ReflectionTarget(EngineObject? target, params List<string> path)
        : this() => (this.target, this.path) = (target, path);

    /// <summary>Resolved on first use, and then kept until <see cref="LiquifyReflected"/>.</summary>
    public ReflectedInfo Reflected => _solidified ??= ProcessNewInfo();

    public object? Value
    {
        get => Reflected.GetValue(target);
        set => Reflected.SetValue(target, value);
    }

    public Type? ValueType => Reflected.GetValueType();

    public MemberInfo? TargetInfo => Reflected.LastMemberInfo;

    /// <summary>The object that holds the last member.</summary>
    public object? FinalTarget => Reflected.GetFinalTarget(target);

    public void SolidifyReflected() => _solidified ??= ProcessNewInfo();

    public void LiquifyReflected() => _solidified = null;

    private ReflectedInfo ProcessNewInfo() => new(target?.GetType(), path, includeParentPrivate, allFlags);

    /// <summary>A path resolved against a type. An empty one reads the object itself; a broken one reads null.</summary>
    public sealed class ReflectedInfo
    {
        public readonly Type? baseType;

        /// <summary>One per name of the path, null where a name was not found; null without a path.</summary>
        public readonly List<MemberInfo?>? memberInfos;
        public readonly bool isValid;

        public ReflectedInfo(Type? type, List<string>? path, bool includeParentPrivate, bool allFlags)
        {
            baseType = type;
            memberInfos = ReflectionUtils.GetDeepMemberInfos(
                type,
                path,
                allFlags ? AllFlags : Flags,
                includeParentPrivate
            );
            isValid = memberInfos is { Count: > 0 } && !memberInfos.Contains(null);
            if (path is { Count: > 0 } && !isValid)
                SuperLog.LogError($"Invalid path {type} - {string.Join(".", path)}");
        }

        public bool IsValid => isValid;

        public MemberInfo? LastMemberInfo => memberInfos is { Count: > 0 } ? memberInfos[^1] : null;

        public IEnumerable<string> Path => memberInfos?.OfType<MemberInfo>().Select(member => member.Name) ?? [];

        private bool IsEmptyPath => memberInfos is not { Count: > 0 };

        public Type? GetValueType() =>
            isValid ? ReflectionUtils.GetMemberInfoReturnType(LastMemberInfo)
            : IsEmptyPath ? baseType
            : null;

        public object? GetValue(object? src)
        {
            if (!isValid)
                return IsEmptyPath ? src : null;
            return GetFinalTarget(src) is { } holder
                ? ReflectionUtils.GetMemberInfoValue(LastMemberInfo, holder)
                : null;
        }

        /// <summary>A write into a struct on the way only reaches a copy of it.</summary>
        public void SetValue(object? dst, object? value)
        {
            if (isValid && GetFinalTarget(dst) is { } holder)
                ReflectionUtils.SetMemberInfoValue(LastMemberInfo, holder, value);
        }

        public object? GetFinalTarget(object? target)
        {
            for (var i = 0; isValid && target != null && i < memberInfos!.Count - 1; i++)
                target = ReflectionUtils.GetMemberInfoValue(memberInfos[i], target);
            return target;
        }
    }
}
