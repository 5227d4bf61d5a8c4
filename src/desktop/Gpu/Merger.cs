namespace Dunegale.Desktop;

/// <summary>Sorts a camera's solid batches into the few meshes that they are merged into, and those left to be instanced.</summary>
internal sealed class Merger
{
    /// <summary>A GPU is better off with a call of its own for a batch that has more vertices than this.</summary>
    private const int MostMergedVertices = 2048;

    /// <summary>The most cores that one merged mesh is shared out among.</summary>
    private static readonly int _pieces = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);

    private static readonly SurfaceKind _plain = new(
        Shading.Lit,
        Blend.Opaque,
        Textured: false,
        Fogged: true,
        Shadowed: true
    );

    /// <summary>
    /// The shadows are drawn first, and soon after their copies are in, so they are shared out among several cores
    /// before the solids' jobs are handed out.
    /// </summary>
    public GpuMergedMesh Shadows { get; } = new(hasLooks: false, usualVertices: 120_000, _pieces);

    /// <summary>The town and its people; sparks and flames; the walls of a storm.</summary>
    public (SurfaceKind Kind, GpuMergedMesh Mesh)[] Solids { get; } =
    [
        (_plain, new(hasLooks: true, usualVertices: 100_000, _pieces)),
        (_plain with { Shading = Shading.Unlit }, new(hasLooks: true, usualVertices: 60_000, _pieces)),
        (_plain with { Fogged = false }, new(hasLooks: true, usualVertices: 50_000, _pieces)),
    ];

    /// <summary>
    /// What the town stands on, in the order that it is painted after the solids: paint on the ground, the ground, the
    /// sea. Each is shaded at every pixel, as it lies in long triangles over which a gleam or a patch would wander.
    /// </summary>
    public (SurfaceKind Kind, GpuMergedMesh Mesh)[] Layers { get; } =
    [
        (_plain with { Blend = Blend.Inlay }, new(hasLooks: true, usualVertices: 20_000)),
        (_plain with { Shading = Shading.Ground }, new(hasLooks: true, usualVertices: 4_000)),
        (_plain with { Shading = Shading.Water }, new(hasLooks: true, usualVertices: 2_000)),
    ];

    public List<Batch> OtherShadows { get; } = [];
    public List<Batch> OtherSolids { get; } = [];

    /// <summary>The queue must stay as it is until each mesh's job has been finished.</summary>
    public void Start(RenderQueue queue, Vec2Int size, GraphicsQuality quality, bool hasShadows)
    {
        OtherShadows.Clear();
        OtherSolids.Clear();
        // The shadows are drawn first, so their mesh is started before the solids are even sorted.
        if (hasShadows)
        {
            foreach (Batch batch in queue.ShadowCasters.Batches)
                Assign(batch, Shadows, OtherShadows, quality);
            Shadows.Mesh.Start(
                queue.Shadows.ViewProjection,
                Vec2Int.One * ShadowVolume.Resolution,
                isMultisampled: false
            );
        }
        foreach (Batch batch in queue.Opaque.Batches)
            Assign(batch, MeshFor(batch.State), OtherSolids, quality);

        foreach (var (_, merged) in Solids)
            merged.Job.Start(queue.ViewProjection, size, isMultisampled: quality == GraphicsQuality.Fine);
        foreach (var (_, merged) in Layers)
            merged.Job.Start(queue.ViewProjection, size, isMultisampled: quality == GraphicsQuality.Fine);
    }

    private static void Assign(Batch batch, GpuMergedMesh? merged, List<Batch> others, GraphicsQuality quality)
    {
        bool isSmall = batch.State.Mesh.VertexCount * batch.Instances.Length <= MostMergedVertices;
        if (merged is not null && (isSmall || quality == GraphicsQuality.Quick))
            merged.Mesh.Add(batch);
        else
            others.Add(batch);
    }

    private GpuMergedMesh? MeshFor(in DrawState state)
    {
        // The back of a two-sided triangle is lit by another normal than its front.
        if (state.Blend is not (Blend.Opaque or Blend.Inlay) || (state.Options & DrawOptions.DoubleSided) != 0)
            return null;
        // Merging keeps the order of a copy's triangles, which is all that inlaid paint asks.
        SurfaceKind wanted = SurfaceKind.Of(state, isSeeThrough: false) with
        {
            Blend = state.Blend,
        };
        foreach (var (kind, mesh) in Solids)
            if (kind == wanted)
                return mesh;
        foreach (var (kind, mesh) in Layers)
            if (kind == wanted)
                return mesh;
        return null;
    }
}
