using System.Numerics;
using System.Runtime.InteropServices;

namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Maths;

/// <summary>What a vertex of a <see cref="MergedMesh"/> needs to be lit, laid out as the GPU reads it.</summary>
public readonly record struct MergedLook(Vector3 Normal, Vector4 Color, Vector4 Glow);

/// <summary>The visible triangles of many batches, moved into the world so that one call draws them all.</summary>
public sealed class MergedMesh
{
    /// <summary>Fewer vertices than this are sifted sooner by one core than shared out among several.</summary>
    private const int LeastVerticesPerPiece = 4096;

    private readonly List<(Batch Batch, int Copy)> _copies = new(BatchList.UsualCopies);
    private readonly List<float> _depths = new(BatchList.UsualCopies);
    private readonly List<int> _piecesEnd;
    private readonly Piece[] _pieces;

    /// <param name="hasLooks">False where only depth is drawn.</param>
    /// <param name="usualVertices">Room that is made at once, so that the lists need not grow in the middle of play.</param>
    /// <param name="pieces">The most cores that may sift it at once.</param>
    public MergedMesh(bool hasLooks, int usualVertices = 0, int pieces = 1)
    {
        // The first piece holds the merged mesh, and the others' triangles are put after its own.
        (_pieces, _piecesEnd) = (new Piece[Math.Max(pieces, 1)], new(pieces));
        for (int i = 0; i < _pieces.Length; i++)
            _pieces[i] = new(this, hasLooks, i == 0 ? usualVertices : usualVertices / _pieces.Length);
    }

    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(_pieces[0].Positions);
    public ReadOnlySpan<MergedLook> Looks => CollectionsMarshal.AsSpan(_pieces[0].Looks);
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(_pieces[0].Triangles);

    public void Add(Batch batch)
    {
        for (int copy = 0; copy < batch.Instances.Length; copy++)
            _copies.Add((batch, copy));
    }

    /// <summary>Replaces the triangles by those of the batches added since, nearest first so that little is painted over.</summary>
    public void Merge(in Mat4 viewProjection, Vec2Int size, bool isMultisampled)
    {
        Start(viewProjection, size, isMultisampled);
        Finish();
    }

    /// <summary>
    /// Begins a <see cref="Merge"/>: the copies are sorted here and cut into runs, which the thread pool sifts at
    /// once. The batches must stay as they are until it is finished.
    /// </summary>
    public void Start(in Mat4 viewProjection, Vec2Int size, bool isMultisampled)
    {
        foreach (var (batch, copy) in _copies)
            _depths.Add(viewProjection.TransformPoint(batch.Instances[copy].Pose.Position).Z);
        CollectionsMarshal.AsSpan(_depths).Sort(CollectionsMarshal.AsSpan(_copies));
        CutIntoPieces();
        for (int i = 0; i < _piecesEnd.Count; i++)
            _pieces[i].Start(i == 0 ? 0 : _piecesEnd[i - 1], _piecesEnd[i], viewProjection, size, isMultisampled);
    }

    /// <summary>Joins the runs in their order, sifting here those that no other thread has taken up.</summary>
    public void Finish()
    {
        // Those still waiting are sifted here first, from the back, so that this thread never waits on a run that a
        // busy pool has not yet come to.
        for (int i = _piecesEnd.Count - 1; i > 0; i--)
            _pieces[i].FinishIfUntaken();
        _pieces[0].Finish();
        for (int i = 1; i < _piecesEnd.Count; i++)
            _pieces[0].Join(_pieces[i]);
        _piecesEnd.Clear();
        _copies.Clear();
        _depths.Clear();
    }

    /// <summary>Runs of copies with about as many vertices each.</summary>
    private void CutIntoPieces()
    {
        long vertices = 0;
        foreach (var (batch, _) in _copies)
            vertices += batch.State.Mesh.VertexCount;
        int pieces = (int)Math.Clamp(vertices / LeastVerticesPerPiece, 1, _pieces.Length);
        long sifted = 0;
        for (int copy = 0; copy < _copies.Count && _piecesEnd.Count < pieces - 1; copy++)
        {
            sifted += _copies[copy].Batch.State.Mesh.VertexCount;
            if (sifted * pieces >= vertices * (_piecesEnd.Count + 1))
                _piecesEnd.Add(copy + 1);
        }
        _piecesEnd.Add(_copies.Count);
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    /// <summary>One run of copies, sifted by whichever thread comes to it first.</summary>
    private sealed class Piece(MergedMesh whole, bool hasLooks, int usualVertices) : IThreadPoolWorkItem
    {
        /// <summary>No one model is likely to have more than this share of the vertices that are usually merged.</summary>
        private const int ShareOfLargestModel = 2;

        private readonly TriangleSieve _sieve = new(usualVertices / ShareOfLargestModel);
        private readonly Lock _working = new();
        private (int First, int End) _run;
        private bool _isWaiting;

        public List<Vector3> Positions { get; } = new(usualVertices);
        public List<MergedLook> Looks { get; } = new(hasLooks ? usualVertices : 0);
        public List<int> Triangles { get; } = new(3 * usualVertices);

        /// <summary>A mesh cut into one piece is sifted where it is finished, and hands nothing out.</summary>
        public void Start(int first, int end, in Mat4 viewProjection, Vec2Int size, bool isMultisampled)
        {
            lock (_working)
            {
                (_run, _isWaiting) = ((first, end), true);
                _sieve.Aim(viewProjection, size, isMultisampled);
            }
            if (whole._pieces.Length > 1)
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        /// <summary>Puts another piece's triangles after these, once it is done.</summary>
        public void Join(Piece next)
        {
            next.Finish();
            int first = Positions.Count;
            CollectionsMarshal.AsSpan(next.Positions).CopyTo(Extend(Positions, next.Positions.Count));
            CollectionsMarshal.AsSpan(next.Looks).CopyTo(Extend(Looks, next.Looks.Count));
            Span<int> triangles = Extend(Triangles, next.Triangles.Count);
            CollectionsMarshal.AsSpan(next.Triangles).CopyTo(triangles);
            Add(triangles, first);
        }

        void IThreadPoolWorkItem.Execute() => Finish();

        /// <summary>Sifts the run here if no other thread is at it or has done it, without waiting.</summary>
        public void FinishIfUntaken()
        {
            if (!_working.TryEnter())
                return;
            try
            {
                Sift();
            }
            finally
            {
                _working.Exit();
            }
        }

        /// <summary>Returns once the run is sifted, doing the work itself if no other thread has taken it up.</summary>
        public void Finish()
        {
            lock (_working)
                Sift();
        }

        private void Sift()
        {
            if (!_isWaiting)
                return;
            Positions.Clear();
            Looks.Clear();
            Triangles.Clear();
            ReadOnlySpan<(Batch Batch, int Copy)> copies = CollectionsMarshal.AsSpan(whole._copies);
            for (int i = _run.First; i < _run.End; i++)
            {
                var (batch, copy) = copies[i];
                Append(batch.State, batch.Instances[copy], batch.Masks[copy]);
            }
            _isWaiting = false;
        }

        private static void Add(Span<int> values, int amount)
        {
            int i = 0;
            if (Vector.IsHardwareAccelerated)
            {
                var step = new Vector<int>(amount);
                for (; i <= values.Length - Vector<int>.Count; i += Vector<int>.Count)
                    (new Vector<int>(values[i..]) + step).CopyTo(values[i..]);
            }
            for (; i < values.Length; i++)
                values[i] += amount;
        }

        private void Append(in DrawState state, in DrawInstance instance, FaceMask? mask)
        {
            Matrix4x4 pose = instance.Pose;
            _sieve.Sift(state, instance.Pose, mask);
            ReadOnlySpan<int> kept = _sieve.Vertices;
            ReadOnlySpan<int> corners = _sieve.Triangles;

            int first = Positions.Count;
            Span<int> triangles = Extend(Triangles, corners.Length);
            for (int i = 0; i < corners.Length; i++)
                triangles[i] = first + corners[i];

            ReadOnlySpan<Vec3> source = CollectionsMarshal.AsSpan(state.Mesh.Vertices);
            Span<Vector3> positions = Extend(Positions, kept.Length);
            for (int i = 0; i < kept.Length; i++)
                positions[i] = Vector3.Transform(source[kept[i]], pose);
            if (hasLooks)
                AppendLooks(state.Mesh, instance, kept);
        }

        private void AppendLooks(Mesh mesh, in DrawInstance instance, ReadOnlySpan<int> kept)
        {
            Matrix4x4 pose = instance.Pose;
            var normalPose = Matrix4x4.Create(Upright(pose.X), Upright(pose.Y), Upright(pose.Z), default);
            (Vector4 tint, Vector4 glow) = ((Vec4)instance.Color, instance.Glow);
            ReadOnlySpan<Vec3> normals = CollectionsMarshal.AsSpan(mesh.Normals);
            ReadOnlySpan<Vector4> colors = MemoryMarshal.Cast<Color, Vector4>(CollectionsMarshal.AsSpan(mesh.Colors));
            Span<MergedLook> looks = Extend(Looks, kept.Length);
            for (int i = 0; i < kept.Length; i++)
            {
                int vertex = kept[i];
                looks[i] = new(
                    Vector3.TransformNormal(vertex < normals.Length ? normals[vertex] : Vec3.Up, normalPose),
                    vertex < colors.Length ? colors[vertex] * tint : tint,
                    glow
                );
            }

            // Dividing by the squared scales keeps normals upright on a stretched mesh.
            static Vector4 Upright(Vector4 axis) => axis / MathF.Max(axis.LengthSquared(), Maths.ToleranceSquared);
        }
    }
}
