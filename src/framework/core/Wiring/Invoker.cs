using System.Reflection;

namespace Corvane.DataArchitecture;

/// <summary>Calls the delegate, bound event or method that its target points at, with stored arguments.</summary>
public class Invoker : Component
{
    public ReflectionTarget target = new();
    public List<ParamBundle> invokeParams = [];

    public object? FinalTarget => target.FinalTarget;

    public string? TargetInfoName => target.TargetInfo?.Name;

    public MethodInfo? Method => target.TargetInfo as MethodInfo;

    public Type? DelegateType => ValueTypeIf<Delegate>();

    public Delegate? Delegate => DelegateType == null ? null : target.Value as Delegate;

    public Type? BoundEventType => ValueTypeIf<BoundEventBase>();

    public BoundEventBase? BoundEvent => BoundEventType == null ? null : target.Value as BoundEventBase;

    public void Invoke()
    {
        var arguments = invokeParams.Select(bundle => bundle.GetValue()).ToArray();
        if ((Delegate ?? (object?)BoundEvent) is { } callable)
            ReflectionUtils.GetMemberInfoValue(
                callable.GetType().GetMethod(nameof(Action.Invoke)),
                callable,
                arguments
            );
        else if (Method != null)
            ReflectionUtils.GetMemberInfoValue(Method, FinalTarget, arguments);
    }

    /// <summary>Gives each parameter a bundle of its kind, keeping what was entered; the callback runs before the first change.</summary>
    public void EnsureParams(Type[] types, Action? preChangeOnce = null)
    {
        if (invokeParams == null)
        {
            BeforeChange();
            invokeParams = [];
        }
        while (invokeParams.Count < types.Length)
        {
            BeforeChange();
            invokeParams.Add(new());
        }
        for (var i = 0; i < types.Length; i++)
        {
            if (invokeParams[i] == null)
            {
                BeforeChange();
                invokeParams[i] = new();
            }
            if (!invokeParams[i].type.Matches(types[i]))
            {
                BeforeChange();
                invokeParams[i].SwitchToType(types[i]);
            }
        }

        void BeforeChange()
        {
            preChangeOnce?.Invoke();
            preChangeOnce = null;
        }
    }

    private Type? ValueTypeIf<T>() => typeof(T).IsAssignableFrom(target.ValueType) ? target.ValueType : null;
}
