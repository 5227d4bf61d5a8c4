namespace Dunegale.Platform.Animation;

using Dunegale.Platform.Scenes;

/// <summary>The transforms that an animator's clips drive, with the poses they had before any clip touched them.</summary>
internal sealed class Skeleton(Transform root)
{
    private readonly List<Bone> _bones = [];
    private readonly Dictionary<AnimationClip, int[]> _bindings = [];

    /// <summary>The pose being put together this frame, bone by bone.</summary>
    public BonePose[] Pose { get; private set; } = [];

    /// <summary>Finds the bones of every clip of a graph. Those of earlier graphs stay, and so return to rest.</summary>
    public void Bind(AnimationGraph graph)
    {
        foreach (GraphState state in graph.Layers.SelectMany(layer => layer.States))
        {
            if (state.Clip is { } clip && !_bindings.ContainsKey(clip))
                _bindings[clip] = Array.ConvertAll(clip.Tracks, BoneOf);
        }
        Pose = [.. _bones.Select(bone => bone.Rest)];
    }

    public bool[] MaskOf(GraphLayer layer) => [.. _bones.Select(bone => layer.Covers(bone.Path))];

    public void ReadInto(BonePose[] pose)
    {
        for (int i = 0; i < pose.Length; i++)
            pose[i] = _bones[i].Transform == null ? _bones[i].Rest : BonePose.Of(_bones[i].Transform);
    }

    public void Relax()
    {
        for (int i = 0; i < Pose.Length; i++)
            Pose[i] = _bones[i].Rest;
    }

    public void Sample(AnimationClip clip, float time, BonePose[] pose)
    {
        int[] bones = _bindings[clip];
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i] >= 0)
                pose[bones[i]].Set(clip.Tracks[i].Channel, clip.Tracks[i].Evaluate(time));
        }
    }

    /// <summary>Writes the pose to the transforms, leaving alone every channel that no clip drives.</summary>
    public void Apply()
    {
        for (int i = 0; i < Pose.Length; i++)
        {
            if (_bones[i].Transform != null)
                Pose[i].ApplyTo(_bones[i].Transform, _bones[i].Driven);
        }
    }

    private int BoneOf(Track track)
    {
        int index = _bones.FindIndex(bone => bone.Path == track.Path);
        if (index < 0)
        {
            if (AnimationClip.Resolve(root, track.Path) is not { } transform)
                return -1;
            index = _bones.Count;
            _bones.Add(new Bone(track.Path, transform, BonePose.Of(transform)));
        }
        _bones[index].Driven |= track.Channel;
        return index;
    }

    private sealed record Bone(string Path, Transform Transform, BonePose Rest)
    {
        public Channel Driven { get; set; }
    }
}
