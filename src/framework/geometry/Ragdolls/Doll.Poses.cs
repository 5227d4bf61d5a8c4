namespace Corvane.Doll;

// Each way of posing returns the pose, or none, having changed nothing, when there is no such pose.
public partial class Doll
{
    public Pose? followingPose { get; private set; }

    public Pose? GetPose(string name, bool allowManual) =>
        poseHolder == null ? null : poseHolder.GetPose(name, allowManual);

    public void ClearFollowingPose() => followingPose = null;

    /// <summary>At once; only sampled poses will do.</summary>
    public Pose? SetToPose(string poseName)
    {
        Pose? pose = GetPose(poseName, allowManual: false);
        foreach (var (part, place) in Matches(pose))
            (part.Transform.LocalPosition, part.Transform.LocalEulerAngles) = (place.localPos, place.localEul);
        return pose;
    }

    /// <summary>Only sampled poses will do.</summary>
    public Pose? TweenToPose(string poseName, float duration)
    {
        Pose? pose = GetPose(poseName, allowManual: false);
        foreach (var (part, place) in Matches(pose))
        {
            part.Transform.TweenLocalPosition(place.localPos, duration).WithId(this);
            part.Transform.TweenLocalRotation(place.localEul, duration).WithId(this);
        }
        return pose;
    }

    /// <summary>Has the joints' springs pull the body into a pose.</summary>
    public Pose? FollowPose(string poseName, Bodypart.CustomJointDrive? overrideDrive = null)
    {
        Pose? pose = GetPose(poseName, allowManual: true);
        if (pose == null || pose == followingPose)
            return pose;
        foreach (var (part, place) in Matches(pose))
        {
            part.SetSlerpDrive(overrideDrive ?? defaultDrive);
            if (part.joint == null)
                continue;
            if (pose.isManual)
                part.joint.TargetRotation = place.localRot;
            else
                part.joint.SetTargetRotation(place.localRot, part.startRotation);
        }
        return followingPose = pose;
    }

    private IEnumerable<(Bodypart Part, PosePart Place)> Matches(Pose? pose)
    {
        foreach (PosePart place in pose?.parts ?? [])
            if (Part(place.part) is { } part)
                yield return (part, place);
    }
}
