namespace Corvane.Doll;

/// <summary>The recipe for a pose: a moment of a clip, and which parts take it.</summary>
[Serializable]
public class PoseTemplate
{
    public string name = "";
    public AnimationClip clip = null!;
    public BoneMask? mask;
    public float time;

    /// <summary>The time is divided by the clip's length, on purpose, and not multiplied by it.</summary>
    public bool normalizedTime = true;

    /// <summary>Poses a throw-away copy, so the object itself is left as it is.</summary>
    public Pose CreateFromAnimation(SceneObject go)
    {
        SceneObject copy = go.Instantiate(go.Transform.Parent);
        try
        {
            clip.Sample(copy.Transform, normalizedTime ? time / clip.Length : time);
            return CreateFromInstant(copy);
        }
        finally
        {
            // Left until the frame's end, the copy's bodies could bump into the real doll.
            copy.DestroyNow();
        }
    }

    public Pose CreateFromInstant(SceneObject go) =>
        new()
        {
            name = name,
            parts =
            [
                .. go.GetAllInChildren<Bodypart>()
                    .Where(part => IsAllowed(go.Transform, part.Transform))
                    .Select(part => new PosePart
                    {
                        part = part.partName,
                        localPos = part.Transform.LocalPosition,
                        localEul = part.Transform.LocalEulerAngles,
                        localRot = part.Transform.LocalRotation,
                    }),
            ],
        };

    public bool IsAllowed(Transform root, Transform target)
    {
        string? path = target.GetPathFrom(root, includeRoot: false, includeChild: true);
        return mask == null || string.IsNullOrWhiteSpace(path) || mask.Allows(path);
    }
}
