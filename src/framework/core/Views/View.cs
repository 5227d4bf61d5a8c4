namespace Corvane;

/// <summary>A component that presents one plain model object and hands the model's members to its sub-views.</summary>
/// <remarks>Nothing tears a view down by itself: one that can be destroyed while set up does so in OnDestroy.</remarks>
public class View : Component, IView, IDataProvider
{
    private const int AllChannels = -1;
    private static readonly string[] bindingFilters = ["static", "dynamic"];

    [Stored]
    internal List<SubView> _views = [];

    public event Action<IDataProvider, int, object>? DataChanged;

    /// <summary>The data of the last setup, which outlives a teardown.</summary>
    public object? GenericData { get; set; }

    /// <summary>True from the end of a setup until the next teardown.</summary>
    public bool IsSetupGeneric { get; private set; }

    public virtual string[] BindingFilters => bindingFilters;

    /// <summary>The type of model this view takes, when it declares one.</summary>
    internal virtual Type? ModelType => null;

    public virtual void SetupGeneric(object? data)
    {
        if (IsSetupGeneric)
            return;

        Teardown();
        GenericData = data;
        OnSetup();
        foreach (var entry in _views)
            entry.Setup(this, GenericData);
        OnAfterSetup();
        IsSetupGeneric = true;
    }

    public void Teardown()
    {
        IsSetupGeneric = false;
        foreach (var entry in _views)
            entry.Teardown();
        if (GenericData != null)
            OnTeardown();
    }

    public void TriggerChanged(int mask) => DataChanged?.Invoke(this, mask, this);

    public void TriggerChanged(string filters) => TriggerChanged(this.GetFilters(filters));

    public void TriggerChangedAll() => TriggerChanged(AllChannels);

    /// <summary>Binders read the view's own members, not the model's.</summary>
    public Type GetDataType() => GetType();

    public object GetData() => this;

    /// <summary>The place to read the data and subscribe to it.</summary>
    protected virtual void OnSetup() { }

    /// <summary>Runs once the sub-views are set up.</summary>
    protected virtual void OnAfterSetup() { }

    /// <summary>The place to unsubscribe. It may run more than once for one setup.</summary>
    protected virtual void OnTeardown() { }
}

/// <summary>A view that is bound to one <typeparamref name="T"/> for its whole life.</summary>
public class View<T> : View, IView<T>
{
    private bool _isSetup;

    public T Data { get; private set; } = default!;

    internal override Type ModelType => typeof(T);

    /// <summary>Only the first call does anything, even after a teardown.</summary>
    public void Setup(T data)
    {
        if (_isSetup)
            return;
        (Data, _isSetup) = (data, true);
        SetupGeneric(data);
    }

    public override void SetupGeneric(object? data)
    {
        if (!_isSetup)
            Setup(data is null ? default! : (T)data);
        base.SetupGeneric(data);
    }
}
