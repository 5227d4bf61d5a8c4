namespace Corvane.Doll;

/// <summary>The parts of a humanoid ragdoll.</summary>
public enum PartName
{
    None,
    Hip,
    Spine,
    Spine1,
    Spine2,
    Neck,
    Head,
    LeftUpLeg,
    LeftLeg,
    LeftFoot,
    RightUpLeg,
    RightLeg,
    RightFoot,
    LeftShoulder,
    LeftArm,
    LeftForeArm,
    LeftHand,
    RightShoulder,
    RightArm,
    RightForeArm,
    RightHand,
}

/// <summary>The groups that the parts fall into.</summary>
public enum PartType
{
    None,
    Body,
    Head,
    Legs,
    Arms,
}

/// <summary>The side of the body that a part is on.</summary>
public enum PartSide
{
    None,
    Left,
    Right,
}
