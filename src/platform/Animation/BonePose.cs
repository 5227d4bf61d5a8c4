/*
 * A bone's pose as a value that can be read from a transform, blended with another and written
 * back. Channels choose which parts are set or applied, so a track that keys one part leaves the
 * others alone.
 */
namespace Dunegale.Platform.Animation;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Scenes;

/// <summary>The local position, rotation and scale of one bone.</summary>
internal record struct BonePose(Vec3 Position, Quat Rotation, Vec3 Scale)
{
    public static BonePose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    /// <summary>
    /// From weight 1 up the target is returned exactly, with no rounding from interpolation;
    /// weights below 1 are not clamped here.
    /// </summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float weight) =>
        weight >= 1f
            ? to
            : new(
                Vec3.Lerp(from.Position, to.Position, weight),
                Quat.Slerp(from.Rotation, to.Rotation, weight),
                Vec3.Lerp(from.Scale, to.Scale, weight)
            );

    /// <summary>
    /// Takes a single channel, as a combination would fall through to scale. Rotations arrive as
    /// Euler angles.
    /// </summary>
    public void Set(Channel channel, Vec3 value)
    {
        if (channel == Channel.Position)
            Position = value;
        else if (channel == Channel.Rotation)
            Rotation = Quat.Euler(value);
        else
            Scale = value;
    }

    /// <summary>
    /// Here the channels are flags and may be combined; parts not named keep the bone's present
    /// values.
    /// </summary>
    public readonly void ApplyTo(Transform bone, Channel channels)
    {
        if ((channels & Channel.Position) != 0)
            bone.LocalPosition = Position;
        if ((channels & Channel.Rotation) != 0)
            bone.LocalRotation = Rotation;
        if ((channels & Channel.Scale) != 0)
            bone.LocalScale = Scale;
    }
}
