namespace Corvane;

/// <summary>How a pipe is turned into a mesh.</summary>
[Serializable]
public class PipeMeshConfig
{
    public int ringVertsCount = 8;

    /// <summary>While off, every change of a point is written to the mesh at once.</summary>
    public bool manualRewrite = true;
}

/// <summary>An open tube round a path, which grows with the path and rewrites only the rings that change.</summary>
public class PipeMesh
{
    private const MeshProp RingProps = MeshProp.Verts | MeshProp.Norms | MeshProp.UV1s;

    public PipeMeshConfig Config { get; private set; } = new();
    public PipePath? Path { get; private set; }
    public List<PipeMeshRing> Rings { get; } = [];
    public MeshWriter MeshWriter { get; } = new();
    public Mesh? TargetMesh { get; set; }
    public int RingVertsCount { get; private set; }

    /// <summary>The next free vertex of the writer.</summary>
    public int VertsAppointed { get; private set; }
    public MeshProp UnwrittenMeshProps { get; private set; }
    public bool ManualRewrite => Config.manualRewrite;
    public float PathLength => Path?.Length ?? 0;

    public void Setup(PipeMeshConfig config, PipePath? path)
    {
        CleanUp();
        (Config, Path, RingVertsCount) = (config, path, Math.Max(config.ringVertsCount, 0));
        if (path == null)
            return;
        foreach (PipePoint point in path)
            AppendRing(point);
        path.OnPointAppended += AppendRing;
    }

    public void CleanUp()
    {
        Path?.OnPointAppended -= AppendRing;
        Rings.ForEach(ring => ring.CleanUp());
        Rings.Clear();
        // The target may still hold the old tube, all of which the next write must replace.
        if (VertsAppointed > 0)
            UnwrittenMeshProps = RingProps | MeshProp.Tris;
        (Path, VertsAppointed) = (null, 0);
        MeshWriter.Verts.Clear();
        MeshWriter.Norms.Clear();
        MeshWriter.UV1s.Clear();
        MeshWriter.Tris.Clear();
    }

    /// <summary>Never writes the target mesh by itself.</summary>
    public void AppendRing(PipePoint point)
    {
        var ring = new PipeMeshRing();
        ring.Setup(this, point);
        ring.AssignIndexes([.. Enumerable.Range(VertsAppointed, ring.VertsCount)]);
        VertsAppointed += ring.VertsCount;
        Rings.Add(ring);
        ConnectLastRing();
        WriteRing(ring);
    }

    public void ConnectLastRing()
    {
        if (Rings is not [.., { Indexes: { } before }, { Indexes: { } last }])
            return;
        for (int i = 0; i < RingVertsCount; i++)
        {
            int next = (i + 1) % RingVertsCount;
            MeshWriter.Tris.AddRange(
                ArrayUtils.ParamsEnumerable(before[i], last[i], before[next], before[next], last[i], last[next])
            );
        }
        UnwrittenMeshProps |= MeshProp.Tris;
    }

    public void WriteRing(PipeMeshRing ring, MeshProp props = RingProps)
    {
        if (props.Contains(MeshProp.Verts))
            WriteRingProp(ring, ring.Verts, MeshWriter.Verts);
        if (props.Contains(MeshProp.Norms))
            WriteRingProp(ring, ring.Norms, MeshWriter.Norms);
        if (props.Contains(MeshProp.UV1s))
            WriteRingProp(ring, ring.UV1s, MeshWriter.UV1s);
        UnwrittenMeshProps |= props;
    }

    /// <summary>Puts a ring's values into their slots of a list, which grows to hold them.</summary>
    public void WriteRingProp<T>(PipeMeshRing ring, T[] ringArray, List<T> applierList)
        where T : struct
    {
        if (ring.Indexes is not { } indexes)
        {
            Log.Error("Ring.Indexes not assigned. Can not write.");
            return;
        }
        foreach (int index in indexes)
            while (applierList.Count <= index)
                applierList.Add(default);
        for (int i = 0; i < RingVertsCount; i++)
            if (i >= indexes.Length)
                Log.Error($"Ring.Indexes doesnt have enough assigned. Can not write vert #{i}");
            else if (indexes[i] < 0)
                Log.Error("ApplierIndex < 0");
            else
                applierList[indexes[i]] = ringArray[i];
    }

    public void OnRingChanged(PipeMeshRing ring, MeshProp props)
    {
        WriteRing(ring, props);
        if (!ManualRewrite)
            WriteMesh();
    }

    public void WriteMesh()
    {
        if (TargetMesh == null || UnwrittenMeshProps == 0)
            return;
        MeshWriter.Write(TargetMesh, UnwrittenMeshProps);
        UnwrittenMeshProps = 0;
    }
}
