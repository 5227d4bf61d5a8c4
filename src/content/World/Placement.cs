namespace Dunegale.Content;

/// <summary>A position and a rotation, from which others are reached along its own axes.</summary>
public readonly record struct Placement(Vec3 Position, Quat Rotation)
{
    /// <summary>On the ground. Whatever stands there shows its front, which is its -z side, to that quarter.</summary>
    public static Placement At(float x, float z, Facing facing = Facing.South) => At(x, z, (float)facing);

    public static Placement At(float x, float z, float yaw) => new(new(x, 0, z), Quat.Euler(0, yaw, 0));

    public Placement Moved(float x, float y, float z) => Moved(new(x, y, z));

    public Placement Moved(Vec3 offset) => this with { Position = Position + Rotation * offset };

    public Placement Raised(float height) => Moved(0, height, 0);

    public Placement Turned(float yaw, float pitch = 0) =>
        this with
        {
            Rotation = Rotation * Quat.Euler(pitch, yaw, 0),
        };

    public SceneObject AddTo(SceneObject parent, string name)
    {
        SceneObject child = parent.AddChild(name, Position);
        child.Transform.LocalRotation = Rotation;
        return child;
    }
}
