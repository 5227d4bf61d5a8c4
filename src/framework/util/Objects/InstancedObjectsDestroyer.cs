namespace Corvane;

/// <summary>Destroys the objects it was given when it is destroyed itself.</summary>
public class InstancedObjectsDestroyer : Component
{
    private readonly List<EngineObject?> instancedObjects = [];

    public void AddObject(EngineObject? obj) => instancedObjects.Add(obj);

    protected override void OnDestroy() => instancedObjects.ForEach(obj => obj?.DestroyNow());
}
