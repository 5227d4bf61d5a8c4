namespace Corvane;

/// <summary>A point of a pipe as content describes it.</summary>
[Serializable]
public class RawPipePoint
{
    public Vec3 position;
    public float radius;
}

/// <summary>A pipe as content describes it.</summary>
[Serializable]
public class RawPipePath
{
    public List<RawPipePoint> points = [];
}
