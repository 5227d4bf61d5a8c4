namespace Dunegale.Content;

/// <summary>The scene in which every round is played: the pools, the popups, and what starts the round.</summary>
public static class GameplayScene
{
    public static void Build(SceneObject scene)
    {
        scene
            .AddChild("Map items")
            .Add(new SpawnPool { PoolName = Hazard.Pool, Templates = [.. AllDisasters.PooledItems, .. Cast.Bursts] });
        Arsenal.ProjectilePool(scene);
        PopupLayer.AddTo(scene);
        scene.AddChild("Game creator").Add<GameCreator>();
    }
}
