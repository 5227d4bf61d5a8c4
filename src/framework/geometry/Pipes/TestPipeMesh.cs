namespace Corvane;

/// <summary>Shows a pipe that follows a list of raw points, and keeps it wriggling and now and then growing.</summary>
public partial class TestPipeMesh : Component
{
    private const PipePoint.ChangeFlags Everything = (PipePoint.ChangeFlags)~0;
    private const float GizmoAlpha = 0.5f;

    public PipeMeshConfig config = new();
    public RawPipePath rawPath = new();
    public bool autoRefresh;

    /// <summary>Zero or less keeps the pipe still.</summary>
    public int randomizeFrameInterval = 10;
    public float addPointChance = 0.001f;
    public int maxPointsChangePerFrame = 5;

    private MeshRenderer? _renderer;

    public Mesh? Mesh { get; private set; }
    public PipePath? Path { get; private set; }
    public PipeMesh? PipeMesh { get; private set; }

    public void Setup()
    {
        CleanUp();
        Mesh = new() { Name = nameof(TestPipeMesh) };
        this.AutoGetAndCache(ref _renderer, includeInactive: true)?.Mesh = Mesh;
        Path = new();
        Path.AppendPoints(rawPath.points);
        PipeMesh = new() { TargetMesh = Mesh };
        PipeMesh.Setup(config, Path);
    }

    public void CleanUp()
    {
        Mesh?.DestroyNow();
        PipeMesh?.CleanUp();
        (Mesh, Path, PipeMesh) = (null, null, null);
    }

    public void WriteMesh() => PipeMesh?.WriteMesh();

    /// <summary>
    /// Brings the path's points into line with the raw points, each on its own and in order: the points next to a moved
    /// one keep their frames and distances, as this shows a pipe whose points are moved one by one.
    /// </summary>
    public void Refresh()
    {
        if (Path == null)
            return;
        for (int i = 0; i < Math.Min(Path.PointsCount, rawPath.points.Count); i++)
        {
            (PipePoint point, RawPipePoint raw) = (Path.GetPoint(i), rawPath.points[i]);
            point.IsMassModifying = true;
            if (point.Pos != raw.position)
                (point.Pos, point.Radius) = (raw.position, raw.radius);
            else if (point.Radius == raw.radius)
            {
                point.IsMassModifying = false;
                continue;
            }
            else
                point.Radius = raw.radius;
            point.IsMassModifying = false;
            point.RecalculateDists();
            point.RecalculateDirs();
            point.InvokeChanged(Everything);
        }
    }

    /// <summary>Each point's up and direction, and the line through them all.</summary>
    public void DrawGizmos()
    {
        using var local = new DebugDrawUtils.Matrix(Transform.LocalToWorld);
        foreach (PipePoint point in Path ?? [])
        {
            Vec3 raised = point.Pos + point.Up * (point.Radius * 0.1f);
            DebugDraw.Line(point.Pos, point.Pos + point.Up * point.Radius, ColorUtils.lightGreen.WithAlpha(GizmoAlpha));
            DebugDraw.Line(raised, raised + point.Dir * point.Radius, ColorUtils.lightRed.WithAlpha(GizmoAlpha));
            if (point.Prev != null)
                DebugDraw.Line(point.Prev.Pos, point.Pos, ColorUtils.niceBlue.WithAlpha(GizmoAlpha));
        }
    }

    protected override void OnEnable() => Setup();

    protected override void OnDisable() => CleanUp();

    protected override void OnUpdate()
    {
        if (randomizeFrameInterval > 0 && Clock.Frame % randomizeFrameInterval == 0)
            Randomize();
        if (!autoRefresh)
            return;
        ProfilerUtils.BeginSample("TESTPIPEMESH_REFRESH");
        Refresh();
        ProfilerUtils.EndSample();
        ProfilerUtils.BeginSample("TESTPIPEMESH_WRITEMESH");
        WriteMesh();
        ProfilerUtils.EndSample();
    }
}
