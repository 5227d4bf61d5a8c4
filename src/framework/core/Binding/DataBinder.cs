/*
 * Connects a provider's change event to a list of BindingTargets. Enabling runs Init, which looks
 * up the members and subscribes, and then Bind, which copies the present values at once; after
 * that OnDataChanged copies again on each report whose mask shares a bit with flag. Disabling
 * unsubscribes, so changes made meanwhile are picked up by the Bind of the next enabling.
 */
namespace Corvane.DataBinder;

/// <summary>While active, copies members of a data provider into other objects whenever the provider reports a change.</summary>
public abstract class DataBinder : Component
{
    /// <summary>The mask of the channels that this binder follows.</summary>
    [Stored]
    public int flag = 1;

    private bool _initialized;

    public int Flag
    {
        get => flag;
        set => flag = value;
    }

    public abstract IDataProvider? DataProvider { get; }

    public abstract IEnumerable<BindingTarget> Targets { get; }

    public Type? ProviderDataType => DataProvider?.GetDataType();

    public void Init()
    {
        // The members are looked up on the first call only; later calls just renew the
        // subscription.
        if (!_initialized)
            Targets.ForEach(target => target.Init(ProviderDataType, this));
        _initialized = true;
        // Removing the handler first keeps it subscribed once, however often Init runs.
        DataProvider?.DataChanged -= OnDataChanged;
        DataProvider?.DataChanged += OnDataChanged;
    }

    public void Bind()
    {
        if (DataProvider != null)
            Bind(DataProvider.GetData());
    }

    public void Bind(object? data) => Bind(flag, data);

    public void Bind(int flags, object? data)
    {
        // One shared bit is enough: a flag of 5 follows channels 1 and 4, so a mask of 4 copies
        // and a mask of 2 does not.
        if ((flags & flag) == 0)
            return;
        foreach (var target in Targets)
            target.Bind(data);
    }

    protected override void OnEnable()
    {
        Init();
        Bind();
    }

    protected override void OnDisable() => DataProvider?.DataChanged -= OnDataChanged;

    private void OnDataChanged(IDataProvider? provider, int mask, object _)
    {
        if (provider != null)
            Bind(mask, provider.GetData());
    }
}

/// <summary>A binder whose provider is a view.</summary>
public class DataBinder_MBProvider : DataBinder
{
    [Stored]
    internal View _provider = null!;

    [Stored]
    internal BindingTarget[] _targets = [];

    public override IDataProvider? DataProvider => _provider;

    public override IEnumerable<BindingTarget> Targets => _targets;
}
