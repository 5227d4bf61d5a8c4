using System.Reflection;

namespace Corvane;

/// <summary>A child view together with the member of its parent's data that it presents.</summary>
public sealed class SubView
{
    /// <summary>The name of one field, property or parameterless method; not a path.</summary>
    [Stored]
    internal string memberName = "";

    [Stored]
    internal View? target;

    public View? View => target;

    public void Setup(View view, object? data)
    {
        var member = FindMember(data?.GetType());
        if (member == null && data != null)
            Log.Error($"{view}. Could not find member {memberName} in {data}", view);

        var value = ReflectionUtils.GetMemberInfoValue(member, data);
        if (target != null)
            target.SetupGeneric(value);
    }

    // A target destroyed together with its parent still has its subscriptions to give up.
    public void Teardown() => target?.Teardown();

    internal MemberInfo? FindMember(Type? dataType) =>
        ReflectionUtils.GetMembers_Cached(dataType, memberName, ReflectionUtils.CommonFlags, true).TryGet(0);
}

/// <summary>A stored list of sub-view entries.</summary>
public sealed class SubViews
{
    [Stored]
    internal List<SubView> _views = [];
}
