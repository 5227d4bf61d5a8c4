namespace Corvane.DataArchitecture;

/// <summary>While active, copies values out of a holder whenever that announces a change on a channel it follows.</summary>
public class DataSetter : Component
{
    public bool setOnEnable = true;

    /// <summary>Anything can be read, but only an <see cref="IDataHolder"/> is listened to.</summary>
    public EngineObject? dataSource;
    public int listenChannels = 1;
    public List<SetRule> setRules = [];

    private IDataHolder? _listeningTo;

    public static void UpdateChildrenSetters(Component t, bool includeInactive = false) =>
        t.GetAllInChildren<DataSetter>(includeInactive).ForEach(setter => setter.Set());

    public void Set()
    {
        foreach (var rule in setRules)
            rule.Set(dataSource);
    }

    public void Set_(object? ignored) => Set();

    protected override void OnEnable()
    {
        // The holder is remembered so that the listener comes off the one it was put on, should the source change.
        _listeningTo = dataSource as IDataHolder;
        _listeningTo?.OnDataChanged -= OnDataChanged;
        _listeningTo?.OnDataChanged += OnDataChanged;
        if (setOnEnable)
            Set();
    }

    protected override void OnDisable() => _listeningTo?.OnDataChanged -= OnDataChanged;

    private void OnDataChanged(int mask)
    {
        if ((mask & listenChannels) != 0)
            Set();
    }
}
