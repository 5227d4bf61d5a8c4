namespace Corvane.DataBinder;

/// <summary>One copy that a binder makes: a member of the data, converted, into a member of another object.</summary>
[Serializable]
public sealed class BindingTarget
{
    public string Value = "";
    public BindingMember Target = new();
    public DataConverter Converter = new();

    private readonly Wrapper wrapper = new();

    internal bool IsValid => wrapper.IsValid && Target.IsValid;

    public void Init(Type? type, EngineObject? context)
    {
        Target.Setup();
        wrapper.Init(type, Value, context);
    }

    public void Bind(object? data) => Target.SetValue(Converter.Convert(wrapper.GetValue(data)));
}
