namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

/// <summary>
/// Leaves out the triangles of separately placed meshes that lie inside a neighbour's solids, where a wall stands on a
/// floor or two blocks stand side by side. They are measured on another core from the meshes as they stand, and the
/// coarser copies of the meshes once they are first drawn; each renderer's masks hold only while the neighbours that
/// covered it stand as they did, and are dropped for good once one of them is let go.
/// </summary>
public sealed class TouchingFaces
{
    /// <summary>Boxes this near are taken to touch, to allow for rounding.</summary>
    private const float Reach = 1e-3f;

    /// <summary>Copies are made on other cores one after another, so they are measured in a few goes, this far apart.</summary>
    private const int FramesBetweenMeasures = 30;

    private const int MostMeasures = 5;

    private readonly Placed[] _placed;
    private readonly Task<Solid[][]> _solids;
    private readonly HashSet<Mesh>[] _tried;
    private readonly HashSet<MeshRenderer> _letGo = [];
    private readonly Dictionary<MeshRenderer, CoveredFaces> _given = [];
    private readonly List<MeshRenderer> _uncovered = [];
    private Task<Measured[]>? _measuring;
    private int _measures;
    private int _framesSinceMeasure;
    private bool _isAskedForCopies;

    private TouchingFaces(Placed[] placed)
    {
        _placed = placed;
        _tried = [.. placed.Select(_ => new HashSet<Mesh>())];
        _solids = Task.Run(() => SolidsOf(placed));
        Begin(copies: false);
    }

    /// <summary>How many triangles the masks handed out leave out, of every mesh that they were measured for.</summary>
    public int HiddenTriangles { get; private set; }

    /// <summary>The memory that the masks handed out take.</summary>
    public long Bytes { get; private set; }

    /// <summary>Starts measuring, reading the renderers here on the calling thread.</summary>
    public static TouchingFaces Start(IReadOnlyList<MeshRenderer> renderers) => new([.. renderers.Select(Place)]);

    /// <summary>Hands out masks once they are measured, and measures copies drawn without one; call it every frame.</summary>
    public void Update()
    {
        _framesSinceMeasure++;
        if (_measuring is { IsCompleted: true } done)
        {
            _measuring = null;
            Apply(done);
        }
        if (
            _measuring is null
            && _isAskedForCopies
            && _measures < MostMeasures
            && _framesSinceMeasure >= FramesBetweenMeasures
        )
            Begin(copies: true);
    }

    /// <summary>Measures the copies made so far and hands out every mask at once, for tools and tests.</summary>
    public TouchingFaces Wait(bool withCopies = false)
    {
        _measuring?.Wait();
        Update();
        if (!withCopies)
            return this;
        Begin(copies: true);
        return Wait();
    }

    /// <summary>
    /// The renderer moves, breaks loose, vanishes or changes shape: its own faces show again, and so do those it covered.
    /// </summary>
    public void LetGo(MeshRenderer renderer)
    {
        if (!_letGo.Add(renderer))
            return;
        renderer.Covered = null;
        renderer.Uncover();
        _given.Remove(renderer);
        _uncovered.Clear();
        foreach (var (covered, faces) in _given)
            if (faces.IsVoid)
                _uncovered.Add(covered);
        foreach (MeshRenderer covered in _uncovered)
        {
            covered.Covered = null;
            _given.Remove(covered);
        }
    }

    /// <summary>A renderer was drawn with a mesh that has no mask yet.</summary>
    internal void AskForCopies() => _isAskedForCopies = true;

    private void Begin(bool copies)
    {
        (_measures, _framesSinceMeasure, _isAskedForCopies) = (_measures + 1, 0, false);
        Mesh[][] tried = [.. _tried.Select(meshes => meshes.ToArray())];
        bool[] isLetGo = [.. _placed.Select(placed => _letGo.Contains(placed.Renderer))];
        _measuring = Task.Run(() => Measure(_placed, _solids.Result, copies, tried, isLetGo));
    }

    private void Apply(Task<Measured[]> done)
    {
        if (!done.IsCompletedSuccessfully)
        {
            Log.Warning($"Touching faces were not measured: {done.Exception?.InnerException?.Message}");
            return;
        }
        foreach (Measured measured in done.Result)
        {
            MeshRenderer renderer = _placed[measured.Part].Renderer;
            _tried[measured.Part].UnionWith(measured.Tried);
            if (
                measured.Masks.Length == 0
                || _letGo.Contains(renderer)
                || !StandsAsMeasured(measured.Part)
                || measured.Coverers.Any(coverer =>
                    _letGo.Contains(_placed[coverer].Renderer) || !StandsAsMeasured(coverer)
                )
            )
                continue;
            List<FaceMask> masks = [.. measured.Masks];
            List<MeshRenderer> coverers = [.. measured.Coverers.Select(coverer => _placed[coverer].Renderer)];
            if (_given.TryGetValue(renderer, out CoveredFaces? given))
            {
                if (given.IsVoid)
                    continue;
                masks.AddRange(given.Masks);
                coverers.AddRange(given.Coverers);
                given.IsVoid = true;
            }
            var faces = new CoveredFaces(this, [.. masks], [.. coverers.Distinct()]);
            renderer.Covered = _given[renderer] = faces;
            HiddenTriangles += measured.Masks.Sum(mask => mask.Count);
            Bytes += measured.Masks.Sum(mask => mask.Bits.Length * sizeof(ulong));
        }
    }

    /// <summary>Whether the renderer still shows what was measured, where it was, as a solid.</summary>
    private bool StandsAsMeasured(int part) =>
        _placed[part] is { Renderer: var renderer, Mesh: { } mesh }
        && renderer.Mesh == mesh
        && CoveredFaces.IsSolid(renderer)
        && renderer.Transform.LocalToWorld == _placed[part].Pose;

    private static Placed Place(MeshRenderer renderer)
    {
        Mesh? mesh = CoveredFaces.IsSolid(renderer) ? renderer.Mesh : null;
        Mat4 pose = renderer.Transform.LocalToWorld;
        return new(renderer, mesh, pose, mesh?.Bounds.Transformed(pose) ?? default);
    }

    private static Solid[][] SolidsOf(Placed[] placed) =>
        [.. placed.Select(part => part.Mesh is { } mesh ? SolidsOf(mesh, part.Pose) : [])];

    private static Measured[] Measure(Placed[] placed, Solid[][] solids, bool copies, Mesh[][] tried, bool[] isLetGo)
    {
        List<Measured> measured = [];
        List<int> touching = [];
        List<int> coverers = [];
        for (int i = 0; i < placed.Length; i++)
        {
            if (placed[i].Mesh is not { } mesh || isLetGo[i])
                continue;
            Mesh[] meshes = copies ? [.. mesh.MadeCopies().Except(tried[i]).Distinct()] : [mesh];
            if (meshes.Length == 0)
                continue;
            touching.Clear();
            for (int other = 0; other < placed.Length; other++)
                if (
                    other != i
                    && !isLetGo[other]
                    && solids[other].Length > 0
                    && Touch(placed[i].Bounds, placed[other].Bounds)
                )
                    touching.Add(other);
            coverers.Clear();
            List<FaceMask> masks = [];
            foreach (Mesh copy in meshes)
                if (copy.SubMeshCount == 1 && Cover(copy, placed[i].Pose, solids, touching, coverers) is { } mask)
                    masks.Add(mask);
            measured.Add(new(i, meshes, [.. masks], [.. coverers]));
        }
        return [.. measured];
    }

    private static FaceMask? Cover(Mesh mesh, in Mat4 pose, Solid[][] solids, List<int> touching, List<int> coverers)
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
                if (!coverers.Contains(other))
                    coverers.Add(other);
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

    private readonly record struct Measured(int Part, Mesh[] Tried, FaceMask[] Masks, int[] Coverers);
}
