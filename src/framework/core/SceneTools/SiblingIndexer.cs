namespace Corvane;

/// <summary>Gives its object a rank among its siblings: by value, and for equal values by their order.</summary>
public class SiblingIndexer : Component
{
    public int value;

    public int CalculatingValue => value;

    public int Index =>
        Siblings
            .SelectMany(sibling => sibling.GetAll<SiblingIndexer>())
            .OrderBy(indexer => indexer.CalculatingValue)
            .TakeWhile(indexer => indexer != this)
            .Count();

    private IEnumerable<SceneObject> Siblings =>
        Transform.Parent?.Children.Select(child => child.SceneObject) ?? SceneObject.Scene?.Roots ?? [];

    public static int GetIndex(SceneObject go) => go.Get<SiblingIndexer>()?.Index ?? 0;
}
