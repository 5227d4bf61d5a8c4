namespace Corvane.Doll;

/// <summary>The poses of one kind of ragdoll: those made by hand, and those sampled from clips on first use.</summary>
public class PoseHolder : Asset
{
    public Template dollTemplate = null!;
    public List<PoseTemplate> templates = [];
    public List<ManualPose> manuals = [];

    private readonly Dictionary<PoseTemplate, Pose> cachedPose = [];

    /// <summary>Where both kinds have the name, the pose made by hand comes first.</summary>
    public Pose? GetPose(string name, bool allowManual)
    {
        if (allowManual && manuals.Find(manual => manual != null && manual.pose?.name == name) is { } found)
            return found.pose;
        return templates.Find(template => template.name == name) is { } recipe ? GetPose(recipe) : null;
    }

    public Pose GetPose(PoseTemplate template) =>
        cachedPose.GetValueOrDefault(template)
        ?? (cachedPose[template] = template.CreateFromAnimation(dollTemplate.Root));

    public void PreSetupPoses()
    {
        foreach (PoseTemplate template in templates)
            GetPose(template);
    }
}
