/*
 * Pairs an object with a member name and reads or writes that member through a Wrapper. Setup has
 * to come first: until it has found the member, reads give null and writes do nothing.
 */
namespace Corvane.DataBinder;

/// <summary>A member of an engine object, such as a label's text.</summary>
[Serializable]
public class BindingMember
{
    public EngineObject? target;
    public string member = "";

    private readonly Wrapper wrapper = new();

    public virtual EngineObject? Target => target;

    public virtual Type? TargetType => Target == null ? null : Target.GetType();

    public virtual bool IsValid => TargetType != null && wrapper.IsValid;

    /// <summary>
    /// Looks the name up on the target's type of this moment, so a new target type or member name
    /// needs another call.
    /// </summary>
    public virtual void Setup(EngineObject? context = null) => wrapper.Init(TargetType, member, context);

    public object? GetValue() => GetValue(Target);

    public object? GetValue(object? obj) => wrapper.GetValue(obj);

    /// <summary>
    /// Repeats the look-up on each call, so it needs no earlier Setup.
    /// </summary>
    public object? EditorGetValue()
    {
        Setup();
        return GetValue();
    }

    public void SetValue(object? value) => wrapper.SetValue(Target, value);
}
