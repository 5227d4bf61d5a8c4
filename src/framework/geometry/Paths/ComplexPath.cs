namespace Corvane.Pathing;

/// <summary>The description of a curve through control points with handles.</summary>
[Serializable]
public class ComplexPath
{
    public List<ComplexControlPoint> controlPoints = [];
    public bool loop;
}

/// <summary>A point of a curve. A handle that is switched off reads as zero but keeps its value.</summary>
[Serializable]
public class ComplexControlPoint
{
    public HandleType prevHandleType;
    public HandleType nextHandleType;

    public enum HandleType
    {
        None,
        Free,
    }

    [Stored]
    internal Vec3 _position;

    [Stored]
    internal Vec3 _prevHandle;

    [Stored]
    internal Vec3 _nextHandle;

    public Vec3 Position
    {
        get => _position;
        set => _position = value;
    }

    public Vec3 PrevHandle
    {
        get => prevHandleType == HandleType.Free ? _prevHandle : Vec3.Zero;
        set => _prevHandle = value;
    }

    public Vec3 NextHandle
    {
        get => nextHandleType == HandleType.Free ? _nextHandle : Vec3.Zero;
        set => _nextHandle = value;
    }
}
