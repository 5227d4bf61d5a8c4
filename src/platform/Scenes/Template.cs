namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

/// <summary>A recipe for an object tree, built and baked outside the scene on first use and copied from then on.</summary>
public abstract class Template
{
    private readonly Action<SceneObject> _build;
    private SceneObject? _root;
    private int _builtInRun;

    private protected Template(string name, Action<SceneObject> build) => (Name, _build) = (name, build);

    private protected Template(SceneObject root)
        : this(root.Name, _ => { }) => (_root, _builtInRun) = (root, Engine.Current.RunNumber);

    public string Name { get; }

    /// <summary>The type of the component that stands for the tree, known without building it.</summary>
    public abstract Type MainType { get; }

    /// <summary>The dormant tree. It is built anew in each run, so a template may be kept in a static field.</summary>
    public SceneObject Root
    {
        get
        {
            if (_root is null || _builtInRun != Engine.Current.RunNumber)
            {
                var root = SceneObject.CreateDormant(Name);
                _build(root);
                root.Bake();
                (_root, _builtInRun) = (root, Engine.Current.RunNumber);
            }
            return _root;
        }
    }

    public override string ToString() => Name;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>; use <see cref="Transform"/> when nothing more is needed.</summary>
public sealed class Template<T> : Template
    where T : Component
{
    public Template(string name, Action<SceneObject> build)
        : base(name, build) { }

    /// <summary>Takes a tree that exists already as the original.</summary>
    public Template(T original)
        : base(original.SceneObject) { }

    public override Type MainType => typeof(T);
    public T Original => Root.Require<T>();

    public T Instantiate(Transform? parent = null) => Original.Instantiate(parent);

    public T Instantiate(Vec3 position, Quat rotation, Transform? parent = null) =>
        Original.Instantiate(position, rotation, parent);
}
