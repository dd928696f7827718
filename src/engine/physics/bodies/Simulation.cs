using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Torvane.Engine;

/// <summary>
/// Steps the free bodies. The solver is made when the first one appears, and is shown only the colliders that a body
/// comes near, so a scene pays nothing for its scenery and little for bodies at rest.
/// </summary>
internal sealed class Simulation(ColliderIndex index, ContactFinder contacts, LayerTable layers)
    : IBroadPhaseFilter,
        IDisposable
{
    private readonly List<SimulatedBody> simulated = [];
    private readonly List<SimulatedBody> awake = [];
    private readonly List<Contact> foreseen = [];
    private readonly StandIns standIns = new();
    private Jitter2.World? solver;

    public static Jitter2.World NewSolver(IBroadPhaseFilter? filter) =>
        new()
        {
            Gravity = PhysicsWorld.Gravity,
            BroadPhaseFilter = filter,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            SolverIterations = (6, 2),
        };

    public void Step()
    {
        AddNewBodies();
        if (solver is null)
            return;

        // The solver sees a collision coming one step before the body has arrived.
        foreach (var contact in foreseen)
            contacts.Note(contact, fraction: 1);
        foreseen.Clear();

        awake.Clear();
        foreach (var body in simulated)
        {
            if (body.BeginStep())
                awake.Add(body);
        }
        foreach (var body in awake)
            ShowSurroundings(body, solver);
        if (standIns.DropOutdated(solver) | awake.Count > 0)
            solver.Step(Clock.FixedDelta, multiThread: false);
        foreach (var body in simulated)
            body.EndStep();
    }

    public void PoseObjects()
    {
        foreach (var body in simulated)
            body.PoseObject(Time.FixedBlend);
    }

    public void Remove(Body body)
    {
        if (body.Simulated is not { } leaving)
            return;

        // A body that is stopped as it lands stays where it landed, not where it was last drawn.
        if (body.IsKinematic)
            leaving.PoseObject(1);
        solver!.Remove(leaving.Solver);
        simulated.Remove(leaving);
        body.Simulated = null;
    }

    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (first, second) is (BodyShape a, BodyShape b)
        && layers.Meet(a.Collider.Layer, b.Collider.Layer)
        && a.Collider.Body?.Assembly != b.Collider.Body?.Assembly;

    public void Dispose() => solver?.Dispose();

    private void AddNewBodies()
    {
        var (bodies, known) = (Scene.Every<Body>(), simulated.Count);
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i] is not { IsRunning: true, IsKinematic: false, Simulated: null } body)
                continue;

            solver ??= NewSolver(this);
            simulated.Add(body.Simulated = new(body, solver.CreateRigidBody()));
            body.Simulated.Solver.BeginCollide += NoteCollision;
        }
        if (simulated.Count == known)
            return;

        // Parents are posed first, since posing a parent carries its children along.
        simulated.Sort(
            static (a, b) => (Depth(a.Body.Object), a.Body.Serial).CompareTo((Depth(b.Body.Object), b.Body.Serial))
        );
        var joints = Scene.Every<Joint>();
        for (var i = 0; i < joints.Count; i++)
            joints[i].Link(solver!);
    }

    private void ShowSurroundings(SimulatedBody body, Jitter2.World world)
    {
        foreach (var collider in index.Near(body.Surroundings))
        {
            if (
                collider.Blocks
                && collider.Body?.Simulated is null
                && layers.Meet(body.Body.Object.Layer, collider.Layer)
            )
                standIns.Show(collider, world);
        }
    }

    /// <summary>A body can strike and rebound between two drawn poses, where no sweep would find it.</summary>
    private void NoteCollision(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if ((ColliderOf(arbiter.Body1, data.Key), ColliderOf(arbiter.Body2, data.Key)) is ({ } first, { } second))
            foreseen.Add(
                new(second, first, arbiter.Body1.Position + data.Contact0.RelativePosition1, data.Contact0.Normal)
            );
    }

    private static Collider? ColliderOf(RigidBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return ((BodyShape)shape).Collider;
        }
        return null;
    }

    private static int Depth(SceneObject item) => item.Parent is { } parent ? Depth(parent) + 1 : 0;
}
