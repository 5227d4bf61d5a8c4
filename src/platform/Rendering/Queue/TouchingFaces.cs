namespace Dunegale.Platform;

/// <summary>
/// Leaves out the triangles of separately placed meshes that lie inside a neighbour's solids, where a wall stands on a
/// floor or two blocks stand side by side. They are measured on another core from the meshes as they stand; each
/// renderer's mask holds only while the neighbours that covered it stand as they did, and is dropped for good once one
/// of them is let go.
/// </summary>
public sealed class TouchingFaces
{
    /// <summary>Boxes this near are taken to touch, to allow for rounding.</summary>
    private const float Reach = 1e-3f;

    private readonly Task<Measured[]> _measuring;
    private readonly HashSet<MeshRenderer> _letGo = [];
    private bool _isApplied;

    private TouchingFaces(Task<Measured[]> measuring) => _measuring = measuring;

    /// <summary>Whether the masks have been handed to the renderers.</summary>
    public bool IsApplied => _isApplied;

    /// <summary>How many triangles the masks leave out, of every mesh that they were measured for.</summary>
    public int HiddenTriangles { get; private set; }

    /// <summary>The memory that the masks take.</summary>
    public long Bytes { get; private set; }

    /// <summary>Starts measuring, reading the renderers here on the calling thread.</summary>
    public static TouchingFaces Start(IReadOnlyList<MeshRenderer> renderers)
    {
        Placed[] placed = [.. renderers.Select(Place)];
        return new(Task.Run(() => Measure(placed)));
    }

    /// <summary>Hands the masks to the renderers once they are measured; call it from the main thread.</summary>
    public void Update()
    {
        if (_isApplied || !_measuring.IsCompleted)
            return;
        _isApplied = true;
        if (!_measuring.IsCompletedSuccessfully)
        {
            Log.Warning($"Touching faces were not measured: {_measuring.Exception?.InnerException?.Message}");
            return;
        }
        foreach (Measured measured in _measuring.Result)
        {
            if (_letGo.Contains(measured.Renderer) || measured.Faces.Coverers.Any(_letGo.Contains))
                continue;
            measured.Renderer.Covered = measured.Faces;
            HiddenTriangles += measured.Faces.Masks.Sum(mask => mask.Count);
            Bytes += measured.Faces.Masks.Sum(mask => mask.Bits.Length * sizeof(ulong));
        }
    }

    /// <summary>Waits for the masks and hands them over, for tools and tests.</summary>
    public TouchingFaces Wait()
    {
        _measuring.Wait();
        Update();
        return this;
    }

    /// <summary>
    /// The renderer moves, breaks loose, vanishes or changes shape: its own faces show again, and so do those it covered.
    /// </summary>
    public void LetGo(MeshRenderer renderer)
    {
        if (!_letGo.Add(renderer))
            return;
        renderer.Covered = null;
        if (!_isApplied || !_measuring.IsCompletedSuccessfully)
            return;
        foreach (Measured measured in _measuring.Result)
            if (measured.Faces.Coverers.Contains(renderer))
                measured.Renderer.Covered = null;
    }

    private static Placed Place(MeshRenderer renderer)
    {
        Mesh? mesh = CoveredFaces.IsSolid(renderer, renderer.Mesh) ? renderer.Mesh : null;
        Mat4 pose = renderer.Transform.LocalToWorld;
        return new(renderer, mesh, pose, mesh?.Bounds.Transformed(pose) ?? default);
    }

    private static Measured[] Measure(Placed[] placed)
    {
        var solids = new Solid[placed.Length][];
        for (int i = 0; i < placed.Length; i++)
            solids[i] = placed[i].Mesh is { } shown ? SolidsOf(shown, placed[i].Pose) : [];
        List<Measured> measured = [];
        List<int> touching = [];
        List<MeshRenderer> coverers = [];
        List<Mesh> covererMeshes = [];
        for (int i = 0; i < placed.Length; i++)
        {
            if (placed[i].Mesh is not { } mesh)
                continue;
            touching.Clear();
            for (int other = 0; other < placed.Length; other++)
                if (other != i && placed[other].Mesh is not null && Touch(placed[i].Bounds, placed[other].Bounds))
                    touching.Add(other);
            if (touching.Count == 0)
                continue;
            coverers.Clear();
            covererMeshes.Clear();
            List<FaceMask> masks = [];
            foreach (Mesh copy in CopiesOf(mesh))
                if (Cover(copy, placed[i].Pose, placed, solids, touching, coverers, covererMeshes) is { } mask)
                    masks.Add(mask);
            if (masks.Count > 0)
                measured.Add(new(placed[i].Renderer, new([.. masks], [.. coverers], [.. covererMeshes])));
        }
        return [.. measured];
    }

    /// <summary>The mesh and the copies it may be drawn or cast its shadow with.</summary>
    private static IEnumerable<Mesh> CopiesOf(Mesh mesh)
    {
        HashSet<Mesh> copies = [mesh, mesh.WaitForShadowCaster()];
        if (mesh.Details is { } details)
            for (int level = 0; level < DetailLevels.Count; level++)
                if (details.WaitFor(level) is { } coarse)
                    copies.Add(coarse);
        return copies.Where(copy => copy.SubMeshCount == 1);
    }

    private static FaceMask? Cover(
        Mesh mesh,
        in Mat4 pose,
        Placed[] placed,
        Solid[][] solids,
        List<int> touching,
        List<MeshRenderer> coverers,
        List<Mesh> covererMeshes
    )
    {
        FaceMask? mask = null;
        List<int> corners = mesh.Triangles;
        bool isMirrored = pose.Determinant < 0;
        for (int i = 0; i < corners.Count; i += 3)
        {
            Vec3 a = pose.TransformPoint(mesh.Vertices[corners[i]]);
            Vec3 b = pose.TransformPoint(mesh.Vertices[corners[i + 1]]);
            Vec3 c = pose.TransformPoint(mesh.Vertices[corners[i + 2]]);
            // The front of a mirrored copy's triangle is seen from the other side.
            if (isMirrored)
                (b, c) = (c, b);
            foreach (int other in touching)
            {
                if (!Covers(solids[other], a, b, c))
                    continue;
                (mask ??= new(mesh)).Hide(i / 3);
                if (!coverers.Contains(placed[other].Renderer))
                {
                    coverers.Add(placed[other].Renderer);
                    covererMeshes.Add(placed[other].Mesh!);
                }
                break;
            }
        }
        return mask;
    }

    private static Solid[] SolidsOf(Mesh mesh, in Mat4 pose)
    {
        IReadOnlyList<HiddenFaces.Piece> pieces =
            mesh.Pieces.Count > 0 ? mesh.Pieces
            : HiddenFaces.SidesOf(mesh) is { } sides ? [new(sides, Mat4.Identity, mesh.Bounds)]
            : [];
        var solids = new Solid[pieces.Count];
        for (int i = 0; i < solids.Length; i++)
        {
            HiddenFaces.Piece piece = pieces[i];
            Box bounds = piece.Bounds.Transformed(pose);
            bounds.Extents += Vec3.One * Reach;
            solids[i] = new(piece, (pose * piece.Pose).Inverse, bounds);
        }
        return solids;
    }

    private static bool Covers(Solid[] solids, Vec3 a, Vec3 b, Vec3 c)
    {
        foreach (ref readonly Solid solid in solids.AsSpan())
            if (
                solid.Bounds.Contains(a)
                && solid.Bounds.Contains(b)
                && solid.Bounds.Contains(c)
                && HiddenFaces.Hides(solid.Piece, solid.ToPiece, a, b, c)
            )
                return true;
        return false;
    }

    private static bool Touch(Box one, Box other)
    {
        one.Extents += Vec3.One * Reach;
        return one.Intersects(other);
    }

    private readonly record struct Placed(MeshRenderer Renderer, Mesh? Mesh, Mat4 Pose, Box Bounds);

    /// <summary>A neighbour's solid, placed in the world.</summary>
    private readonly record struct Solid(HiddenFaces.Piece Piece, Mat4 ToPiece, Box Bounds);

    private readonly record struct Measured(MeshRenderer Renderer, CoveredFaces Faces);
}
