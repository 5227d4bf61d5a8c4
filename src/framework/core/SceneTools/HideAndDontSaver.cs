namespace Corvane;

/// <summary>Hides its object from tools, and takes the object's children with it when it goes.</summary>
/// <remarks>Hiding an object doesn't make it outlive its scene, so this has no need to watch for scene changes.</remarks>
public class HideAndDontSaver : Component
{
    public static void Set(SceneObject go, ObjectVisibility? overrideFlags = null)
    {
        go.Add<HideAndDontSaver>();
        go.Visibility = overrideFlags ?? go.Visibility;
    }

    protected override void OnWake() => SceneObject.Visibility = ObjectVisibility.Hidden;

    protected override void OnDestroy() => SceneObject.DestroyAllChildren();
}
