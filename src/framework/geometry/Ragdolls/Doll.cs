namespace Corvane.Doll;

/// <summary>Moves a ragdoll as a whole: limp or stiff, pushed about, or held in a pose.</summary>
public partial class Doll : Component
{
    public Bodypart? hip;
    public List<Bodypart> bodyparts = [];
    public PoseHolder? poseHolder;

    /// <summary>The spring with which a pose is followed.</summary>
    public Bodypart.CustomJointDrive defaultDrive = new(100, 5, 9999);
    public Bodypart.CustomJointDrive loosenDrive = new(0.25f, 0.25f, 9999);

    public void FindBodyparts()
    {
        bodyparts = [.. GetAllInChildren<Bodypart>()];
        hip = Part(PartName.Hip);
        AssetUtils.SetDirty(this);
    }

    /// <summary>Shares the doll's mass out as a human body's is. Parts without a name keep theirs.</summary>
    public void DistributeMass()
    {
        ILookup<PartName, Body> bodies = bodyparts
            .Where(part => part.partName != PartName.None)
            .ToLookup(part => part.partName, part => part.rb);
        float total = bodies.Sum(named => named.Sum(body => body.Mass));
        foreach (var (name, share) in BodypartUtils.GetNormalizedMasses(bodies.Select(named => named.Key)))
        foreach (Body body in bodies[name])
            body.Mass = total * share / bodies[name].Count();
        AssetUtils.SetDirty(this);
    }

    /// <summary>Makes the two bodies of each joint seem equally heavy to it.</summary>
    public void CorrectMassScales()
    {
        foreach (Bodypart part in bodyparts)
        {
            if (part.joint == null)
                continue;
            Body? parent = part.joint.ConnectedBody;
            part.joint.MassScale = 1;
            part.joint.ConnectedMassScale = parent != null && part.rb != null ? part.rb.Mass / parent.Mass : 1;
        }
        AssetUtils.SetDirty(this);
    }

    public void Loosen() => bodyparts.ForEach(part => part.SetSlerpDrive(loosenDrive));

    public void Solidify(bool b) => bodyparts.ForEach(part => part.Solidify(b));

    /// <summary>Every part gets the whole force, at its centre of mass unless a place is given.</summary>
    public void AddForce(Vec3 force, ForceKind mode = ForceKind.Force, Vec3? position = null)
    {
        foreach (Bodypart part in bodyparts)
            if (position is { } point)
                part.rb.AddForceAt(force, point, mode);
            else
                part.rb.AddForce(force, mode);
    }

    public void SetVelocity(Vec3 velo) => bodyparts.ForEach(part => part.rb.Velocity = velo);

    public void ClearVelocity() => bodyparts.ForEach(part => part.rb.Velocity = part.rb.AngularVelocity = Vec3.Zero);

    protected override void OnBake()
    {
        if (bodyparts.Count == 0)
            FindBodyparts();
    }

    private Bodypart? Part(PartName name) => bodyparts.Find(part => part.partName == name);
}
