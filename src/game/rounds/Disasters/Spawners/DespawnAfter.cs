namespace Dunegale.Game;

/// <summary>Gives a pooled item back a while after each time it is handed out.</summary>
public sealed class DespawnAfter : Component
{
    [Stored]
    internal string _poolName = Hazard.Pool;

    [Stored]
    internal float _timeToDespawn = 5;

    protected override void OnEnable()
    {
        StopAllRoutines();
        this.DelayAction(GiveBack, _timeToDespawn);
    }

    protected override void OnDestroy() => GiveBack();

    private void GiveBack() => FactoryObject.Despawn(_poolName, Transform, originalParent: true);
}
