namespace Corvane;

/// <summary>Searches of the scene, and questions about its objects.</summary>
public static partial class ObjectUtils
{
    /// <summary>The first match in the active scene, inactive objects included.</summary>
    public static T? GetSceneObjectOfType<T>()
        where T : class => GetSceneObjectsOfType<T>().FirstOrDefault();

    public static IEnumerable<T> GetSceneObjectsOfType<T>()
        where T : class =>
        Scenes.Active.Roots.ToArray().SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>Every match on an active object, labelled with where it was found. Assets are never searched.</summary>
    public static List<(T Object, string Label)> GetObjectsOfType<T>(bool scene = true, bool assets = true)
        where T : class => scene ? [.. Scenes.FindAll<T>().Select(found => (found, "scene"))] : [];

    /// <summary>The scene object that something is, or sits on.</summary>
    public static SceneObject? GetSceneObject<T>(T? obj) => obj as SceneObject ?? (obj as Component)?.SceneObject;

    public static T Instantiate<T>(T source, Transform? parent, bool flag = true)
        where T : EngineObject => source.Instantiate(parent);

    public static void CopyRigidbody(Body from, Body to)
    {
        (to.Mass, to.Damping, to.AngularDamping) = (from.Mass, from.Damping, from.AngularDamping);
        (to.Locks, to.FreezeRotation, to.UseGravity) = (from.Locks, from.FreezeRotation, from.UseGravity);
        (to.IsKinematic, to.Continuous) = (from.IsKinematic, from.Continuous);
    }

    /// <summary>Every texture keeps its pixels readable, so this is a plain copy.</summary>
    public static Color[] GetTexturePixelsSafe(Texture tex) => Array.ConvertAll(tex.Pixels, pixel => (Color)pixel);

    /// <summary>The whole scene object of a component, or else the object itself: what must go when it is thrown away.</summary>
    internal static EngineObject Whole(EngineObject obj) => GetSceneObject(obj) ?? obj;
}
