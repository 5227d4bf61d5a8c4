using Corvane.DataArchitecture;

namespace Corvane.Idle;

/// <summary>Passes the current world on to bound calls and data setters while it is active.</summary>
public class WorldChangeListener : Component, IDataHolder
{
    public WorldEvent onWorldChanged = new();

    public Action<int>? OnDataChanged { get; set; }

    public string[] DataChannelLabels => ["world"];

    public World? World
    {
        get;
        set
        {
            field = value;
            onWorldChanged.Invoke(value);
            this.InvokeDataChangedAll();
        }
    }

    protected override void OnEnable()
    {
        Universes.OnWorldChanged -= Follow;
        Universes.OnWorldChanged += Follow;
        if (Universes.Active is { } universe && World != universe.CurrentWorld)
            World = universe.CurrentWorld;
    }

    protected override void OnDisable() => Universes.OnWorldChanged -= Follow;

    private void Follow(World? world) => World = world;

    /// <summary>A bound event that carries a world.</summary>
    public class WorldEvent : BoundEvent<World?>;
}
