namespace Corvane;

/// <summary>A plane vector with nothing but its fields, for serialisers.</summary>
public struct SerializableVector2(Vec2 v)
{
    public float x = v.X;
    public float y = v.Y;

    public static implicit operator Vec2(SerializableVector2 v) => v.GetVector();

    public static implicit operator SerializableVector2(Vec2 v) => new(v);

    public readonly Vec2 GetVector() => new(x, y);
}

/// <summary>A space vector with nothing but its fields, for serialisers.</summary>
public struct SerializableVector3(Vec3 v)
{
    public float x = v.X;
    public float y = v.Y;
    public float z = v.Z;

    public static implicit operator Vec3(SerializableVector3 v) => v.GetVector();

    public static implicit operator SerializableVector3(Vec3 v) => new(v);

    public readonly Vec3 GetVector() => new(x, y, z);
}
