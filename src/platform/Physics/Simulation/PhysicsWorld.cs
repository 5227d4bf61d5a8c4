using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Dunegale.Platform.Physics;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Scenes;
using Dunegale.Platform.Timing;

/// <summary>One run's simulation: it steps the solver and keeps it and the scene in agreement.</summary>
internal sealed partial class PhysicsWorld : IFrameSystem, IDisposable
{
    /// <summary>How many bodies ahead of the one being visited the next one is fetched.</summary>
    private const int FetchAhead = 16;

    private readonly List<Body> _bodies = [];
    private readonly List<Body> _touchedBodies = [];
    private readonly List<Body> _displacedBodies = [];
    private readonly List<Collider> _touchedColliders = [];
    private readonly List<Collider> _found = [];
    private readonly Dictionary<RigidBody, int> _riders = [];
    private readonly CollisionReporter _collisions = new();
    private readonly TriggerReporter _triggers;
    private bool _isSyncing;
    private int _lastSerial;

    public PhysicsWorld()
    {
        Solver.BroadPhaseFilter = Rules;
        Search = new ShapeSearch(Solver.DynamicTree);
        _triggers = new TriggerReporter(Search, Rules);
    }

    /// <summary>A static collider has come, moved or gone.</summary>
    public event Action<Collider>? StaticColliderChanged;

    public static PhysicsWorld Current => Engine.Local<PhysicsWorld>();

    /// <summary>Two substeps of few iterations hold rubble still for the least time.</summary>
    public World Solver { get; } =
        new()
        {
            Gravity = new(0, Physics.DefaultGravity, 0),
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            SolverIterations = (4, 2),
            NarrowPhaseFilter = null,
        };

    public CollisionRules Rules { get; } = new();
    public ShapeSearch Search { get; }
    public List<Joint> Joints { get; } = [];
    public int BodyCount => _bodies.Count;

    /// <summary>The body that is writing its transform just now, which is no news to the solver.</summary>
    public Body? Writer { get; set; }

    public int NextSerial() => ++_lastSerial;

    public void Touched(Body body) => _touchedBodies.Add(body);

    public void Touched(Collider collider) => _touchedColliders.Add(collider);

    public void Displaced(Body body) => _displacedBodies.Add(body);

    public void TouchCollidersUnder(SceneObject root)
    {
        root.CollectInChildren(_found);
        foreach (Collider collider in _found)
            collider.Touch();
        _found.Clear();
    }

    /// <summary>Tells the solver what code has done to transforms, colliders and bodies since the last time.</summary>
    public void Sync()
    {
        if (_isSyncing || _touchedBodies.Count + _touchedColliders.Count + _displacedBodies.Count == 0)
            return;
        _isSyncing = true;
        try
        {
            // Dynamic bodies first: one that was teleported must no longer be carried by what it stood on.
            for (int i = 0; i < _touchedBodies.Count; i++)
                if (!_touchedBodies[i].IsKinematic)
                    _touchedBodies[i].FollowTransform();
            for (int i = 0; i < _touchedBodies.Count; i++)
                _touchedBodies[i].FollowTransform();
            _touchedBodies.Clear();
            for (int i = 0; i < _touchedColliders.Count; i++)
                _touchedColliders[i].Place();
            _touchedColliders.Clear();
            for (int i = 0; i < _displacedBodies.Count; i++)
                _displacedBodies[i].ShowAgain();
            _displacedBodies.Clear();
        }
        finally
        {
            _isSyncing = false;
        }
    }

    public void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.Step:
                Step();
                break;
            case FramePhase.Interpolation:
                Sync();
                float blend = Clock.StepBlend;
                int next = FetchAhead;
                foreach (Body body in _bodies)
                {
                    FetchBodies(next++);
                    body.Interpolate(blend);
                }
                Transform.WriteAllLatePoses();
                Sync();
                break;
            case FramePhase.Navigation:
                // Tweens have moved the platforms; their riders must follow before the camera looks.
                Sync();
                break;
        }
    }

    public void Dispose() => Solver.Dispose();

    /// <summary>
    /// Starts fetching a body soon to be visited and, as each arrives, what the walks over the bodies read through it:
    /// its transform, its solver body and that one's data. Each is asked for only once the one that points to it is here.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void FetchBodies(int next)
    {
        ReadOnlySpan<Body> bodies = CollectionsMarshal.AsSpan(_bodies);
        if (next < bodies.Length)
            Fetch.Ahead(bodies[next], lines: 3);
        if (next - FetchAhead / 2 < bodies.Length)
        {
            Body near = bodies[next - FetchAhead / 2];
            Fetch.Ahead(near.Transform, lines: 4);
            near.FetchNative();
        }
        if (next - FetchAhead * 3 / 4 < bodies.Length)
            bodies[next - FetchAhead * 3 / 4].FetchNativeData();
    }

    /// <summary>Listeners hear of contacts only once the solver is done, so they may change anything.</summary>
    private void Step()
    {
        Sync();
        int next = FetchAhead;
        foreach (Body body in _bodies)
        {
            FetchBodies(next++);
            body.BeginStep();
        }
        foreach (Joint joint in Joints)
            joint.BeginStep();
        Solver.Step(Clock.FixedDelta, multiThread: false);
        next = FetchAhead;
        foreach (Body body in _bodies)
        {
            FetchBodies(next++);
            body.EndStep();
        }
        _collisions.Gather(Solver);
        Sync();
        _triggers.Gather();
        _triggers.Report();
        _collisions.Report();
    }
}
