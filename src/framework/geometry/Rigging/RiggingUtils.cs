namespace Corvane;

/// <summary>Binds a generated mesh to bones while the game runs.</summary>
public static partial class RiggingUtils
{
    /// <summary>The pose that the bones hold now becomes the one in which the mesh is not bent.</summary>
    public static void Rig(BoneRenderer renderer, Mesh mesh, VertexRigData data)
    {
        data.GenerateIndexMap(out Transform[] bones, out Dictionary<Transform, int> indexOf);
        renderer.Bones = bones;
        mesh.BoneWeights.Clear();
        for (int vertex = 0; vertex < mesh.VertexCount; vertex++)
            mesh.BoneWeights.Add(
                data.GetInfluences(vertex) is { } weights ? CreateBoneWeight(weights, indexOf) : default
            );
        mesh.BindPoses.Clear();
        mesh.BindPoses.AddRange(bones.Select(bone => bone.WorldToLocal * renderer.Transform.LocalToWorld));
        mesh.Apply();
    }

    /// <summary>Takes the first four known bones, with their weights as they are.</summary>
    public static BoneWeight CreateBoneWeight(
        IEnumerable<KeyValuePair<Transform, float>> weights,
        Dictionary<Transform, int> indexDict
    )
    {
        BoneWeight record = default;
        int slot = 0;
        foreach (var (bone, weight) in weights)
            if (slot < BoneWeight.Slots && indexDict.TryGetValue(bone, out int index))
                record[slot++] = new(index, weight);
        return record;
    }
}
