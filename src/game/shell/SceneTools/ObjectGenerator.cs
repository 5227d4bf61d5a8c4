namespace Dunegale.Game;

/// <summary>An authoring tool that wraps each of a list of models in a parent at the origin and gives it an animation graph.</summary>
public sealed class ObjectGenerator : Component
{
    [Stored]
    internal List<SceneObject> gameobjects = [];

    [Stored]
    internal AnimationGraph? runtimeAnimator;

    public void SetObject()
    {
        foreach (var model in gameobjects)
        {
            model.Transform.Position = Vec3.Zero;
            model.Require<Animator>().Graph = runtimeAnimator;
            model.Transform.SetParent(new SceneObject(model.Name).Transform);
        }
    }

    public void ResetPosition() { }
}
