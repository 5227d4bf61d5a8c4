namespace Corvane.Doll;

/// <summary>Where one part is in a pose, relative to its parent.</summary>
[Serializable]
public class PosePart
{
    public PartName part;
    public Vec3 localPos;
    public Vec3 localEul;
    public Quat localRot = Quat.Identity;
}

/// <summary>The places of some of a ragdoll's parts.</summary>
[Serializable]
public class Pose
{
    public string name = "";

    /// <summary>The rotations of a pose made by hand are the joints' targets as they stand.</summary>
    public bool isManual;
    public List<PosePart> parts = [];
}

/// <summary>A pose made by hand, kept as an asset.</summary>
public class ManualPose : Asset
{
    public Pose? pose;
}
