namespace Corvane.DataArchitecture;

/// <summary>A component that holds one value: the twin, in a scene, of a <see cref="ScriptableValue"/>.</summary>
public abstract class MonoValue : Component, IEvent, IValue, IDataHolder
{
    public BoundEvent? OnAfterValueChanged = new();

    [NonSerialized]
    public Action? OnValueChanged;

    /// <summary>The steps of a notification as they are now; listeners subscribe to <see cref="OnValueChanged"/>.</summary>
    public virtual Action OnMainEvent =>
        OnValueChanged + InvokeDataGiver + InvokeValueChanged + InvokeAfterValueChanged;

    public virtual Action<int>? OnDataChanged { get; set; }

    private static readonly string[] dataChannelLabels = ["Value"];

    public virtual string[] DataChannelLabels => dataChannelLabels;

    public virtual void InvokeMainEvent()
    {
        OnValueChanged?.Invoke();
        InvokeDataGiver();
        InvokeValueChanged();
        InvokeAfterValueChanged();
    }

    /// <summary>Null and values of another type are ignored.</summary>
    public abstract void SetValue(object? o);

    public abstract object? GetValue();

    /// <summary>Raises the bound event that carries the value.</summary>
    public abstract void InvokeValueChanged();

    public void InvokeDataGiver() => SingleChannel.Announce(this);

    public void InvokeAfterValueChanged() => OnAfterValueChanged?.Invoke();
}

/// <summary>A component value of a known type, which announces every assignment, even of what it held.</summary>
public abstract class MonoValue<T> : MonoValue, IValue<T>
{
    [Stored]
    protected internal T _value = default!;

    public virtual T Value
    {
        get => _value;
        set
        {
            _value = value;
            InvokeMainEvent();
        }
    }

    public override void SetValue(object? o)
    {
        if (o is T typed)
            Value = typed;
    }

    public override object? GetValue() => Value;
}
