using System.Collections;

namespace Dunegale.Platform.Pools;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>Hands out copies of its templates and takes them back for reuse. It grows as needed.</summary>
public sealed class SpawnPool : Component
{
    private readonly Dictionary<Template, Stack<Transform>> _idle = [];
    private readonly Dictionary<Transform, Loan> _loans = [];
    private int _loanCount;

    /// <summary>What <see cref="Pools"/> knows this pool by.</summary>
    [Stored]
    public string PoolName { get; set; } = "";

    /// <summary>What can be spawned by name. A template is built when it is first spawned.</summary>
    [Stored]
    public List<Template> Templates { get; set; } = [];

    /// <summary>The instances that are out.</summary>
    public IEnumerable<Transform> Spawned => _loans.Keys.Where(instance => instance != null);

    /// <summary>Spawns at the template's own pose, relative to <paramref name="parent"/> or else to the pool.</summary>
    public Transform Spawn(string templateName, Transform? parent = null) => Spawn(Find(templateName), parent);

    public Transform Spawn(Template template, Transform? parent = null) => Activate(Take(template, parent));

    public Transform Spawn(string templateName, Vec3 position, Quat rotation, Transform? parent = null) =>
        Spawn(Find(templateName), position, rotation, parent);

    public Transform Spawn(Template template, Vec3 position, Quat rotation, Transform? parent = null)
    {
        Transform instance = Take(template, parent);
        instance.SetPose(position, rotation);
        return Activate(instance);
    }

    /// <summary>Deactivates an instance and keeps it. One that is idle already, or not from this pool, is left alone.</summary>
    public void Despawn(Transform instance, Transform? parent = null)
    {
        if (!_loans.Remove(instance, out Loan loan) || instance == null)
            return;
        instance.SceneObject.SetActive(false);
        if (parent != null && instance != null)
            instance.SetParent(parent);
        _idle[loan.Template].Push(instance!);
    }

    /// <summary>Despawns after a delay in game time, unless the instance is deactivated first.</summary>
    public void DespawnAfter(Transform instance, float delay, Transform? parent = null)
    {
        if (delay <= 0)
            Despawn(instance, parent);
        else if (_loans.TryGetValue(instance, out Loan loan))
            StartRoutine(CountDown(instance, loan, delay, parent));
    }

    protected override void OnWake() => Pools.Register(this);

    protected override void OnDestroy() => Pools.Unregister(this);

    private static Transform Activate(Transform instance)
    {
        instance.SceneObject.SetActive(true);
        return instance;
    }

    private Template Find(string templateName)
    {
        foreach (Template template in Templates)
        {
            if (template.Name == templateName)
                return template;
        }
        throw new KeyNotFoundException($"The pool '{PoolName}' has no template named '{templateName}'.");
    }

    private Transform Take(Template template, Transform? parent)
    {
        if (!_idle.TryGetValue(template, out Stack<Transform>? idle))
            _idle[template] = idle = [];

        // An idle instance may have been destroyed along with whatever it was left under.
        Transform? instance = null;
        while (instance == null && idle.Count > 0)
            instance = idle.Pop();
        if (instance == null)
            instance = MakeInactive(template);

        instance.SetParent(parent == null ? Transform : parent, keepWorldPose: false);
        instance.CopyLocalPose(template.Root.Transform);
        _loans[instance] = new Loan(template, ++_loanCount);
        return instance;
    }

    // A new copy must not wake before it has been put in its place.
    private static Transform MakeInactive(Template template)
    {
        SceneObject copy = Cloner.CloneTree(template.Root);
        copy.SetActive(false);
        return copy.Transform;
    }

    private IEnumerator CountDown(Transform instance, Loan loan, float delay, Transform? parent)
    {
        for (; delay > 0; delay -= Clock.Delta)
        {
            yield return null;
            if (
                instance == null
                || !instance.SceneObject.ActiveInHierarchy
                || _loans.GetValueOrDefault(instance) != loan
            )
                yield break;
        }
        Despawn(instance, parent);
    }

    /// <summary>One spell out of the pool; the number tells it from the same instance's next.</summary>
    private readonly record struct Loan(Template Template, int Number);
}
