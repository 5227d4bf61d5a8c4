namespace Corvane;

/// <summary>Something that is or isn't so, worked out and never saved. In this base it is never met.</summary>
public class AConditionCSO : BoolCSO
{
    [Stored]
    protected internal StringCSO? conditionText;

    public event Action<AConditionCSO>? OnConditionChanged;

    public event Action? OnConditionMeet;

    public virtual bool Meets => false;

    public override bool Value => Meets;

    public override bool HasPersistentData => false;

    public virtual void SetupCondition() { }

    public virtual void CheckCondition() { }

    public virtual void PrintCondition() { }

    public virtual void InvokeConditionChanged()
    {
        OnConditionChanged?.Invoke(this);
        InvokeValueChanged();
    }

    public virtual void InvokeConditionMeet() => OnConditionMeet?.Invoke();

    public virtual string? GetConditionText() => GetOveriddenConditionText();

    public string? GetOveriddenConditionText() => conditionText == null ? null : conditionText.Value;
}

/// <summary>A condition that groups others as its children.</summary>
public class ConditionGroupCSO : AConditionCSO;
