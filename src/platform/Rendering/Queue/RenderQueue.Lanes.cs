using System.Runtime.InteropServices;

namespace Dunegale.Platform.Rendering;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;

public sealed partial class RenderQueue
{
    /// <summary>The most threads that visit renderers at once: beyond a few, grouping what they found costs more than it saves.</summary>
    internal int MostLanes { get; set; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);

    /// <summary>Fewer renderers than this are visited sooner by one thread than shared out.</summary>
    private const int LeastRenderersPerLane = 128;

    /// <summary>
    /// Visits the renderers in runs, on as many threads as pay, and groups what each run added in the renderers' order,
    /// so that the batches come out as one thread would make them. Only plain mesh renderers are visited away from the
    /// drawing thread; the others, which may paint or move particles as they add, are visited here meanwhile, and what
    /// they add is put in their place among the rest.
    /// </summary>
    private void VisitAll(IReadOnlyList<Renderer> renderers)
    {
        int lanes = Math.Clamp(renderers.Count / LeastRenderersPerLane, 1, Math.Max(MostLanes, 1));
        // Before any is drawn, so that no mask outlives the block that covered its faces.
        for (int i = 0; i < renderers.Count; i++)
        {
            renderers[i].CheckCovering();
            // A pose is worked out when first asked for, which must not happen on two threads at once.
            if (lanes > 1)
                renderers[i].Transform.MakePoseCurrent();
        }
        if (lanes == 1)
        {
            for (int i = 0; i < renderers.Count; i++)
                _direct.Visit(renderers[i]);
            return;
        }
        while (_lanes.Count < lanes)
            _lanes.Add(new(this, records: true, leavesOthers: true));
        for (int lane = 0; lane < lanes; lane++)
            _lanes[lane].Start(renderers, renderers.Count * lane / lanes, renderers.Count * (lane + 1) / lanes);
        _keptHere.VisitOthers(renderers);
        for (int lane = 0; lane < lanes; lane++)
        {
            _lanes[lane].Finish();
            _lanes[lane].Replay(_direct, _keptHere);
        }
        _keptHere.Clear();
    }

    /// <summary>
    /// Visits renderers for the queue. The direct lane adds to the queue's lists at once; the others note what they would
    /// add, to be replayed through the direct lane in order.
    /// </summary>
    /// <param name="records">Whether what it adds is noted, rather than added to the queue's lists.</param>
    /// <param name="leavesOthers">Whether it leaves all but plain mesh renderers to the lane kept on the drawing thread.</param>
    internal sealed class Lane(RenderQueue queue, bool records, bool leavesOthers = false) : IThreadPoolWorkItem
    {
        private readonly List<Note> _notes = records ? new(BatchList.UsualCopies / 2) : [];
        private readonly Lock _working = new();
        private int _replayed;
        private (Renderer? Renderer, float Nearness, bool IsSeen, bool CastsShadow) _source;
        private (IReadOnlyList<Renderer> All, int First, int End) _run;
        private bool _isWaiting;

        public RenderQueue Queue => queue;

        public void Visit(Renderer renderer)
        {
            // Marked whether or not the camera sees it, as the kept lane marks the end of every such renderer.
            if (leavesOthers && renderer is not MeshRenderer)
            {
                _notes.Add(new() { Kind = NoteKind.LeftToDrawingThread, Renderer = renderer });
                return;
            }
            if (!queue.Camera.Mask.Contains(renderer.SceneObject.Layer))
                return;
            try
            {
                if (Begin(renderer, renderer.Bounds))
                    renderer.Submit(new RenderSink(this));
            }
            catch (Exception exception) when (records)
            {
                _notes.Add(
                    new()
                    {
                        Kind = NoteKind.Failed,
                        Renderer = renderer,
                        Failure = exception,
                    }
                );
            }
            catch (Exception exception)
            {
                Log.Exception(exception, renderer);
            }
        }

        /// <summary>Notes whose meshes come next, if anyone's; false when neither the camera nor the sun sees them.</summary>
        public bool Begin(Renderer? renderer, in Box bounds)
        {
            bool castsShadow =
                renderer?.CastsShadows != false
                && Sun.ShadowDistance > 0
                && queue._sunView.Touches(bounds)
                && queue._view.Touches(bounds, onward: Sun.Direction);
            _source = (
                renderer,
                -(bounds.Center - queue.Camera.Transform.Position).LengthSquared,
                queue._view.Touches(bounds),
                castsShadow
            );
            return _source.IsSeen || castsShadow;
        }

        public void Add(Mesh mesh, Material material, in Mat4 pose, Color tint, int subMesh)
        {
            Renderer? source = _source.Renderer;
            DrawInstance instance = Describe(material, source?.OverridesInUse(subMesh), pose, tint);
            if (instance.Color.A < Invisible || mesh.SubMesh(subMesh).Count == 0)
                return;
            var state = new DrawState(
                mesh,
                subMesh,
                material.Texture,
                material.Shading,
                material.Blend,
                OptionsOf(material, pose) | (source?.ReceivesShadows == false ? DrawOptions.IgnoresShadows : 0)
            );
            bool isSolid = material.Blend is Blend.Opaque or Blend.Inlay;

            CoveredFaces? covered = source?.Covered;
            if (_source.CastsShadow && isSolid && instance.Color.A >= FaintestShadowCaster)
            {
                Mesh caster = queue.CasterOf(mesh, pose);
                Put(
                    Pass.Casters,
                    state with
                    {
                        Mesh = caster,
                        Texture = null,
                        Shading = Shading.Lit,
                    },
                    instance,
                    covered?.For(caster, subMesh)
                );
            }
            if (!_source.IsSeen)
                return;
            if (isSolid && instance.Color.A >= 1 && !material.AlwaysOnTop)
            {
                Mesh shown = queue.DetailOf(mesh, pose, source);
                Put(Pass.Opaque, state with { Mesh = shown }, instance, covered?.For(shown, subMesh));
                return;
            }
            Put(
                Pass.SeeThrough,
                state,
                instance,
                null,
                (source?.SortingLayer ?? 0, source?.SortingOrder ?? 0, _source.Nearness)
            );
        }

        /// <summary>Hands the run to the thread pool, for whichever thread comes to it first.</summary>
        public void Start(IReadOnlyList<Renderer> renderers, int first, int end)
        {
            lock (_working)
                (_run, _isWaiting) = ((renderers, first, end), true);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        void IThreadPoolWorkItem.Execute() => Finish();

        /// <summary>Returns once the run is visited, doing the work itself if no other thread has taken it up.</summary>
        public void Finish()
        {
            lock (_working)
            {
                if (!_isWaiting)
                    return;
                _notes.Clear();
                try
                {
                    for (int i = _run.First; i < _run.End; i++)
                        Visit(_run.All[i]);
                }
                finally
                {
                    (_isWaiting, _run) = (false, default);
                }
            }
        }

        /// <summary>Visits, in order, the renderers that the other lanes leave, marking where each one's copies end.</summary>
        public void VisitOthers(IReadOnlyList<Renderer> renderers)
        {
            for (int i = 0; i < renderers.Count; i++)
                if (renderers[i] is not MeshRenderer)
                {
                    Visit(renderers[i]);
                    _notes.Add(new() { Kind = NoteKind.RendererEnds, Renderer = renderers[i] });
                }
        }

        public void Clear()
        {
            _notes.Clear();
            _replayed = 0;
        }

        /// <summary>Adds what the run found through the direct lane, and what the kept lane found in the places it left.</summary>
        public void Replay(Lane direct, Lane kept)
        {
            foreach (ref readonly Note note in CollectionsMarshal.AsSpan(_notes))
                if (note.Kind == NoteKind.Failed)
                    Log.Exception(note.Failure!, note.Renderer);
                else if (note.Kind == NoteKind.LeftToDrawingThread)
                    kept.ReplayOne(direct);
                else
                    direct.Put(note.Copy);
            _notes.Clear();
        }

        /// <summary>Adds the copies of the next renderer that this lane visited.</summary>
        private void ReplayOne(Lane direct)
        {
            for (; _replayed < _notes.Count && _notes[_replayed].Kind != NoteKind.RendererEnds; _replayed++)
            {
                ref readonly Note note = ref CollectionsMarshal.AsSpan(_notes)[_replayed];
                if (note.Kind == NoteKind.Failed)
                    Log.Exception(note.Failure!, note.Renderer);
                else
                    direct.Put(note.Copy);
            }
            _replayed++;
        }

        private void Put(
            Pass pass,
            in DrawState state,
            in DrawInstance instance,
            FaceMask? mask,
            (int Layer, int Order, float Nearness) order = default
        )
        {
            var copy = new Copy(pass, state, instance, mask, order);
            if (records)
                _notes.Add(new() { Kind = NoteKind.Copy, Copy = copy });
            else
                Put(copy);
        }

        private void Put(in Copy copy)
        {
            if (copy.Pass == Pass.Casters)
                queue.ShadowCasters.Group(copy.State, copy.Instance, copy.Mask);
            else if (copy.Pass == Pass.Opaque)
                queue.Opaque.Group(copy.State, copy.Instance, copy.Mask);
            else
            {
                var order = copy.Order;
                queue._seeThroughOrder.Add((order.Layer, order.Order, order.Nearness, queue._seeThrough.Count));
                queue._seeThrough.Add((copy.State, copy.Instance));
            }
        }
    }

    private enum Pass
    {
        Casters,
        Opaque,
        SeeThrough,
    }

    /// <summary>One copy of a mesh for one pass, as a lane puts it into the queue's lists.</summary>
    private readonly record struct Copy(
        Pass Pass,
        DrawState State,
        DrawInstance Instance,
        FaceMask? Mask,
        (int Layer, int Order, float Nearness) Order
    );

    /// <summary>What a lane that records notes of its run, to be replayed on the drawing thread in order.</summary>
    private enum NoteKind
    {
        /// <summary>A copy that the lane would have put.</summary>
        Copy,

        /// <summary>A renderer that it left to the lane kept on the drawing thread.</summary>
        LeftToDrawingThread,

        /// <summary>A renderer whose adding threw, to be logged on the drawing thread.</summary>
        Failed,

        /// <summary>In the kept lane: where one renderer's copies end.</summary>
        RendererEnds,
    }

    private struct Note
    {
        public NoteKind Kind;
        public Copy Copy;
        public Renderer? Renderer;
        public Exception? Failure;
    }
}
