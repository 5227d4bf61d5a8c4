namespace Corvane.Raycast;

/// <summary>Answers which colliders an attack or a blast reaches right now.</summary>
public abstract class ADetectCater : Component
{
    [Stored]
    internal LayerMask _targetLayerMask;

    /// <summary>The last result.</summary>
    internal Collider?[] _hitColliders = [];

    [Stored]
    internal int _maxTarget;

    /// <summary>A new array with a slot for each possible target; the slots after those found are null.</summary>
    public abstract Collider?[] TryDetect();
}
