/*
 * Links transforms into a tree and keeps siblings in order. A link is held at both ends, in Parent
 * and in the parent's _children, and a root may be held by its scene's RootList instead. SetParent
 * reads the world pose, changes the links, writes the pose back and only then refreshes activity.
 */
namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Maths;

public sealed partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children, or among the scene's roots; setting clamps it.</summary>
    public int SiblingIndex
    {
        // A root outside every scene has no list to be found in and gives 0.
        get => Parent?._children.IndexOf(this) ?? SceneObject.Scene?.RootList.IndexOf(SceneObject) ?? 0;
        set
        {
            if (Parent is not null)
                Reorder(Parent._children, this, value);
            else if (SceneObject.Scene is { } scene)
                Reorder(scene.RootList, SceneObject, value);
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Transform GetChild(int index) => _children[index];

    public void MoveToFirstSibling() => SiblingIndex = 0;

    /// <summary>
    /// Reorder clamps this to the end of the list.
    /// </summary>
    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => ReferenceEquals(this, other) || Parent?.IsWithin(other) == true;

    /// <summary>The descendant at a path such as "Hips/Chest/Head"; the empty path is this transform.</summary>
    public Transform? Find(string path)
    {
        Transform? node = this;
        // A missing name turns node into null, which the remaining names pass along. Only the
        // first child of a given name is followed.
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == null)
            parent = null; // A destroyed parent counts as none.
        // An unchanged parent returns early, so the place among the siblings is kept.
        if (SceneObject.IsDying || ReferenceEquals(parent, Parent))
            return;
        // A cycle would make the recursion in Root and IsWithin endless.
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");

        BeforeChange();
        parent?.WriteLatePose();
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        // This must precede Unlink, since Scene is read through the root: a detached child becomes
        // a root of its former root's scene, while a child under a parent holds none itself.
        SceneObject.SetScene(parent is null ? SceneObject.Scene : null);
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            // With its own scale at one, WorldScale shows what the parents contribute: a wanted 6
            // under an inherited 2 gives a local 3.
            LocalScale = Vec3.One;
            Vec3 inherited = WorldScale;
            LocalScale = new(Ratio(scale.X, inherited.X), Ratio(scale.Y, inherited.Y), Ratio(scale.Z, inherited.Z));
        }
        // Comes last, so that components that wake see the new parent and pose.
        SceneObject.RefreshActivity();

        static float Ratio(float wanted, float inherited) => inherited == 0 ? wanted : wanted / inherited;
    }

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private static void Reorder<T>(List<T> siblings, T item, int index)
    {
        siblings.Remove(item);
        // Clamped after the removal, so among three siblings the highest index is 2.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), item);
    }
}
