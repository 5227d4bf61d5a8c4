using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Scenes;

/// <summary>Decides which colliders meet: by their layers, by pairs told to ignore each other, and by joints.</summary>
internal sealed class CollisionRules : IBroadPhaseFilter
{
    private readonly int[] _ignoredLayers = new int[Layers.Count];
    private readonly HashSet<(Collider, Collider)> _ignoredPairs = [];
    private readonly HashSet<(RigidBody, RigidBody)> _joined = [];

    public bool LayersMeet(int a, int b) => (_ignoredLayers[a] >> b & 1) == 0;

    public bool Meet(Collider a, Collider b) =>
        LayersMeet(a.SceneObject.Layer, b.SceneObject.Layer)
        && (_ignoredPairs.Count == 0 || !_ignoredPairs.Contains((a, b)));

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        _ignoredLayers[a] = ignore ? _ignoredLayers[a] | 1 << b : _ignoredLayers[a] & ~(1 << b);
        _ignoredLayers[b] = ignore ? _ignoredLayers[b] | 1 << a : _ignoredLayers[b] & ~(1 << a);
    }

    public void IgnorePair(Collider a, Collider b, bool ignore)
    {
        _ignoredPairs.RemoveWhere(static pair => pair.Item1.IsDestroyed || pair.Item2.IsDestroyed);
        if (ignore)
            _ignoredPairs.UnionWith([(a, b), (b, a)]);
        else
            _ignoredPairs.ExceptWith([(a, b), (b, a)]);
    }

    public void Join(RigidBody a, RigidBody b) => _joined.UnionWith([(a, b), (b, a)]);

    public void Part(RigidBody a, RigidBody b) => _joined.ExceptWith([(a, b), (b, a)]);

    /// <summary>
    /// Asked of the pairs whose bounds overlap. The solver's own test of every pair that might, at every step, is left
    /// to look at only what it must read anyway, so that what triggers and static colliders are is asked here.
    /// </summary>
    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        (ColliderShape a, ColliderShape b) = ((ColliderShape)first, (ColliderShape)second);
        return !a.IsTrigger
            && !b.IsTrigger
            && !(a.IsStatic && b.IsStatic)
            && LayersMeet(a.Layer, b.Layer)
            && (_ignoredPairs.Count == 0 || !_ignoredPairs.Contains((a.Collider, b.Collider)))
            && (_joined.Count == 0 || !_joined.Contains((a.RigidBody, b.RigidBody)));
    }
}
