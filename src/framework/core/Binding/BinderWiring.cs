namespace Corvane.DataBinder;

/// <summary>How content binds a view's members to widgets, and how the bindings are checked without running them.</summary>
public static class BinderWiring
{
    /// <summary>Shows a member of a view in a member of another object, through a binder on the view's own object.</summary>
    /// <example><c>view.WithBinding(nameof(view.Coins), label, nameof(label.Text), DataConverter.Type.String, "x{0}")</c></example>
    public static TView WithBinding<TView>(
        this TView view,
        string value,
        EngineObject target,
        string member,
        DataConverter.Type conversion = DataConverter.Type.None,
        string format = "{0}"
    )
        where TView : View
    {
        var binding = new BindingTarget
        {
            Value = value,
            Target = new() { target = target, member = member },
            Converter = new() { type = conversion, format = format },
        };
        view.SceneObject.Add(new DataBinder_MBProvider { _provider = view, _targets = [binding] });
        return view;
    }

    /// <summary>Describes each binding that names a member which doesn't exist.</summary>
    public static IEnumerable<string> FindWiringFaults(this DataBinder binder)
    {
        foreach (var binding in binder.Targets)
        {
            binding.Init(binder.ProviderDataType, binder);
            if (!binding.IsValid)
                yield return $"{binder}: can't bind {binding.Value} to {binding.Target.member} of {binding.Target.Target}.";
        }
    }
}
