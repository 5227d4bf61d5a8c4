namespace Corvane;

/// <summary>How content links views into a tree, and how the links are checked without running them.</summary>
public static class ViewWiring
{
    /// <summary>Has each target set up with a member of this view's data: <c>root.WithSubViews(nameof(Player.Move), walk, slide)</c>.</summary>
    public static TView WithSubViews<TView>(this TView view, string memberName, params ReadOnlySpan<View> targets)
        where TView : View
    {
        foreach (var target in targets)
            view._views.Add(new() { memberName = memberName, target = target });
        return view;
    }

    /// <summary>Describes each entry of a typed view that names no member of its model, or one its target can't take.</summary>
    public static IEnumerable<string> FindWiringFaults(this View view)
    {
        if (view.ModelType is not { } model)
            yield break;

        foreach (var entry in view._views)
        {
            var offered = ReflectionUtils.GetMemberInfoReturnType(entry.FindMember(model));
            if (offered == null)
                yield return $"{view}: {model.Name} has no member {entry.memberName}.";
            else if (entry.target?.ModelType is { } wanted && !CanBe(offered, wanted))
                yield return $"{view}: {model.Name}.{entry.memberName} is a {offered.Name}, but {entry.target} takes a {wanted.Name}.";
        }
    }

    // A member declared as a base type may well hold the derived type that the target wants.
    private static bool CanBe(Type offered, Type wanted) =>
        offered.IsAssignableTo(wanted) || wanted.IsAssignableTo(offered);
}
