namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Maths;

/// <summary>Copies templates and live objects into the scene.</summary>
public static class Instancing
{
    /// <summary>Copies the tree under an object, or under a component's object, keeping its local pose.</summary>
    public static T Instantiate<T>(this T source, Transform? parent = null)
        where T : EngineObject => Place(source, parent, null);

    /// <summary>The copy is at the given world pose before it wakes.</summary>
    public static T Instantiate<T>(this T source, Vec3 position, Quat rotation, Transform? parent = null)
        where T : EngineObject => Place(source, parent, (position, rotation));

    private static T Place<T>(T source, Transform? parent, (Vec3 Position, Quat Rotation)? pose)
        where T : EngineObject
    {
        if (source == null)
            throw new ArgumentNullException(nameof(source), "There is nothing to instantiate.");
        if (source is Asset asset)
            return (T)(EngineObject)asset.Clone();

        SceneObject original = source as SceneObject ?? ((Component)(EngineObject)source).SceneObject;
        SceneObject copy = Cloner.CloneTree(original);
        EngineObject result = source is Component component
            ? copy.Components[original.Components.Index().First(entry => ReferenceEquals(entry.Item, component)).Index]
            : copy;

        copy.SetActive(false);
        if (parent == null)
            copy.MoveTo(Scenes.Active);
        else
            copy.Transform.SetParent(parent, keepWorldPose: false);
        if (pose is var (position, rotation))
            copy.Transform.SetPose(position, rotation);
        copy.SetActive(original.ActiveSelf);
        return (T)result;
    }
}
