namespace Corvane;

/// <summary>Aims a driven joint in terms of its body's rotation.</summary>
public static class JointExtensions
{
    /// <summary>Both rotations are local ones, or world ones for a joint whose axes are the world's.</summary>
    public static void SetTargetRotation(this Joint joint, Quat targetRotation, Quat startRotation)
    {
        Quat turn = joint.AxesInWorldSpace
            ? targetRotation * startRotation.Inverse
            : startRotation.Inverse * targetRotation;
        joint.TargetRotation = joint.Frame.Inverse * turn * joint.Frame;
    }
}
