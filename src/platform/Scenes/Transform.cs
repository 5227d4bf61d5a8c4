namespace Dunegale.Platform.Scenes;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

/// <summary>Where an object is: its pose relative to its parent, and the world pose that follows from it.</summary>
public sealed partial class Transform : Component
{
    private Vec3 _localPosition;
    private Quat _localRotation = Quat.Identity;
    private Vec3 _localScale = Vec3.One;
    private Mat4 _localToWorld;
    private Mat4 _worldToLocal;
    private Quat _rotation;
    private bool _stale = true;
    private bool _inverseStale = true;

    /// <summary>Who left a pose to be written here when someone looks, and the list that keeps count of such poses.</summary>
    private (ILatePose Owner, LatePoses List)? _late;

    internal Transform() { }

    /// <summary>
    /// Raised when the world pose changes, by this transform or an ancestor, for the first time since it was last read.
    /// A listener should only take note, and read the pose later.
    /// </summary>
    public event Action? Moved;

    public Vec3 LocalPosition
    {
        get
        {
            WriteLatePose();
            return _localPosition;
        }
        set => Change(ref _localPosition, value);
    }
    public Quat LocalRotation
    {
        get
        {
            WriteLatePose();
            return _localRotation;
        }
        set => Change(ref _localRotation, value);
    }
    public Vec3 LocalScale
    {
        get
        {
            WriteLatePose();
            return _localScale;
        }
        set => Change(ref _localScale, value);
    }
    public Vec3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quat.Euler(value);
    }
    public Vec3 Position
    {
        get => LocalToWorld.Position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quat Rotation
    {
        get
        {
            Resolve();
            return _rotation;
        }
        set => LocalRotation = (Parent is null ? value : Parent.Rotation.Inverse * value).Normalized;
    }

    public Vec3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quat.Euler(value);
    }

    /// <summary>Exact unless an unevenly scaled ancestor shears this object.</summary>
    public Vec3 WorldScale
    {
        get
        {
            Mat4 unrotated = Mat4.Rotating(Rotation.Inverse) * LocalToWorld;
            return new(unrotated[0, 0], unrotated[1, 1], unrotated[2, 2]);
        }
    }

    public Vec3 Forward
    {
        get => Rotation * Vec3.Forward;
        set => Rotation = Quat.LookRotation(value);
    }
    public Vec3 Right
    {
        get => Rotation * Vec3.Right;
        set => Rotation = Quat.FromTo(Vec3.Right, value);
    }
    public Vec3 Up
    {
        get => Rotation * Vec3.Up;
        set => Rotation = Quat.FromTo(Vec3.Up, value);
    }

    public ref readonly Mat4 LocalToWorld
    {
        get
        {
            Resolve();
            return ref _localToWorld;
        }
    }

    /// <summary>Kept until the pose changes: every body placed under a still parent asks for the parent's.</summary>
    public Mat4 WorldToLocal
    {
        get
        {
            Resolve();
            if (_inverseStale)
                (_worldToLocal, _inverseStale) = (_localToWorld.Inverse, false);
            return _worldToLocal;
        }
    }

    public void SetPose(Vec3 position, Quat rotation) => (Position, Rotation) = (position, rotation);

    public Vec3 TransformPoint(Vec3 point) => LocalToWorld.TransformPoint(point);

    public Vec3 TransformVector(Vec3 vector) => LocalToWorld.TransformVector(vector);

    public Vec3 TransformDirection(Vec3 direction) => Rotation * direction;

    public Vec3 InverseTransformPoint(Vec3 point) => WorldToLocal.TransformPoint(point);

    public Vec3 InverseTransformVector(Vec3 vector) => WorldToLocal.TransformVector(vector);

    public Vec3 InverseTransformDirection(Vec3 direction) => Rotation.Inverse * direction;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vec3 eulerAngles) => LocalRotation = (LocalRotation * Quat.Euler(eulerAngles)).Normalized;

    /// <summary>
    /// Sets the world position and, if asked, the rotation, as the two setters would, but notices the change once:
    /// every moving body writes its pose back at each step and each frame. Of those who hear of this transform moving,
    /// the body and the colliders on its object would let its own writing pass, so only what lies below is told.
    /// </summary>
    internal void SetPose(Vec3 position, Quat rotation, bool turn)
    {
        ForgetLatePose();
        Transform? parent = Parent;
        Vec3 localPosition = parent is null ? position : parent.WorldToLocal.TransformPoint(position);
        bool isChanged = false;
        if (!_localPosition.Equals(localPosition))
            (_localPosition, isChanged) = (localPosition, true);
        if (turn)
        {
            Quat localRotation = (parent is null ? rotation : parent.Rotation.Inverse * rotation).Normalized;
            if (!_localRotation.Equals(localRotation))
                (_localRotation, isChanged) = (localRotation, true);
        }
        if (isChanged)
            Invalidate(quietly: true);
    }

    internal void CopyLocalPose(Transform source) =>
        (LocalPosition, LocalRotation, LocalScale) = (source.LocalPosition, source.LocalRotation, source.LocalScale);

    /// <summary>
    /// Leaves a pose to be written when someone looks. Only a transform with nothing below it may wait: what lies below
    /// would be placed by a pose that isn't there.
    /// </summary>
    internal void WriteLater(ILatePose owner)
    {
        if (_late is null)
        {
            var list = Engine.Local<LatePoses>();
            list.Add(this);
            _late = (owner, list);
        }
        else
            _late = (owner, _late.Value.List);
        _stale = true;
    }

    /// <summary>
    /// Brings the pose up to date: writes one left to be written, and works out the world pose, which also lets
    /// <see cref="Moved"/> be raised again at the next change.
    /// </summary>
    internal void MakePoseCurrent() => Resolve();

    /// <summary>Writes every pose that anyone left to be written, as at the end of the frame's placing of bodies.</summary>
    internal static void WriteAllLatePoses() => Engine.Existing<LatePoses>()?.WriteAll();

    /// <summary>Writes the pose that was left to be written here, if any.</summary>
    internal void WriteLatePose()
    {
        if (_late is { } late)
        {
            ForgetLatePose();
            late.Owner.WritePose(this);
        }
    }

    private void ForgetLatePose()
    {
        if (_late is { } late)
        {
            late.List.Waiting--;
            _late = null;
        }
    }

    /// <summary>
    /// Before a transform that has others below it changes, every pose left to be written is, so that one below moves
    /// along with it just as if its pose had been written at once.
    /// </summary>
    private void BeforeChange()
    {
        WriteLatePose();
        if (_children.Count > 0 && Engine.Existing<LatePoses>() is { Waiting: > 0 } list)
            list.WriteAll();
    }

    private void Change<T>(ref T part, T value)
        where T : struct, IEquatable<T>
    {
        BeforeChange();
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private void Invalidate(bool quietly = false)
    {
        // Below a stale transform everything is stale already.
        if (_stale)
            return;
        _stale = true;
        foreach (Transform child in _children)
            child.Invalidate();
        if (!quietly)
            Moved?.Invoke();
    }

    private void Resolve()
    {
        if (!_stale)
            return;
        if (_late is not null)
        {
            WriteLatePose();
            if (!_stale)
                return;
        }
        Mat4 local = Mat4.Compose(_localPosition, _localRotation, _localScale);
        _localToWorld = Parent is null ? local : Parent.LocalToWorld * local;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _stale = false;
        _inverseStale = true;
    }
}
