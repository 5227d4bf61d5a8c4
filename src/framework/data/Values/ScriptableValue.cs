namespace Corvane.DataArchitecture;

/// <summary>An asset that holds one value for all who refer to it. It is not saved.</summary>
public abstract class ScriptableValue : Asset, IEvent, IValue, IDataHolder
{
    public BoundEvent? OnAfterValueChanged = new();

    [NonSerialized]
    public Action? OnValueChanged;

    /// <summary>The steps of a notification as they are now; listeners subscribe to <see cref="OnValueChanged"/>.</summary>
    public virtual Action OnMainEvent => OnValueChanged + InvokeDataGiver + InvokeAfterValueChanged;

    public virtual Action<int>? OnDataChanged { get; set; }

    private static readonly string[] dataChannelLabels = ["Value"];

    public virtual string[] DataChannelLabels => dataChannelLabels;

    public virtual void InvokeMainEvent()
    {
        OnValueChanged?.Invoke();
        InvokeDataGiver();
        InvokeAfterValueChanged();
    }

    /// <summary>Null and values of another type are ignored.</summary>
    public abstract void SetValue(object? o);

    public abstract object? GetValue();

    public void InvokeDataGiver() => SingleChannel.Announce(this);

    public void InvokeAfterValueChanged() => OnAfterValueChanged?.Invoke();
}

/// <summary>A stored value of a known type, which announces every assignment, even of what it held.</summary>
public abstract class ScriptableValue<T> : ScriptableValue, IValue<T>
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
