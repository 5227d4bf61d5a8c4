namespace Corvane.Doll;

/// <summary>One bone of a ragdoll, with its body, its collider and the joint that it hangs from.</summary>
public class Bodypart : Component
{
    public Body rb = null!;

    /// <summary>The root has none.</summary>
    public Joint? joint;
    public Collider? col;
    public PartName partName;

    // The local pose on waking, which joints measure their targets from.
    public Vec3 startPosition { get; private set; }
    public Quat startRotation { get; private set; } = Quat.Identity;

    /// <summary>Finds its components and its name anew.</summary>
    public void Reset()
    {
        FindComponents();
        TryMatchPart();
    }

    /// <summary>Takes the part whose name is most like the object's, less any prefix up to an underscore.</summary>
    public void TryMatchPart()
    {
        string key = Name[(Name.IndexOf('_') + 1)..];
        partName = Enum.GetValues<PartName>().MinBy(name => StringUtils.LevenshteinDistance(name.ToString(), key));
    }

    public void SetSlerpDrive(CustomJointDrive drive)
    {
        if (joint != null)
            joint.Drive = drive.ToJointDrive();
    }

    /// <summary>The parts that hang from this one count as heavy as their joints take them to be.</summary>
    public float CalculateMass(bool includeSelf, bool includeChild)
    {
        float mass = includeSelf ? rb.Mass : 0;
        if (includeChild)
            foreach (Bodypart child in GetAllInChildren<Bodypart>())
                if (child != this && child.joint != null && child.joint.ConnectedBody == rb)
                    mass +=
                        child.rb.Mass * child.joint.MassScale
                        + child.CalculateMass(includeSelf: false, includeChild: true);
        return mass;
    }

    /// <summary>A solid part moves only where code puts it.</summary>
    public void Solidify(bool b) => rb.IsKinematic = b;

    protected override void OnBake()
    {
        if (rb == null)
            FindComponents();
        if (partName == PartName.None)
            TryMatchPart();
    }

    protected override void OnWake() =>
        (startPosition, startRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    private void FindComponents() => (rb, joint, col) = (Get<Body>()!, Get<Joint>(), GetInChildren<Collider>());

    /// <summary>The spring that turns a joint.</summary>
    public struct CustomJointDrive(float spring, float damp, float maxForce)
    {
        public float spring = spring;
        public float damp = damp;
        public float maxForce = maxForce;

        public readonly JointDrive ToJointDrive() => new(spring, damp, maxForce);
    }
}
