/*
 * Steps the solver at a fixed rate however long the frames are, and turns what it finds into
 * callbacks on scene objects. runDueSteps takes in the frame's time and runs as many whole steps
 * as are due. Each step runs the scene's physics callbacks, moves the bodies, then reports the
 * recorded contacts and the trigger overlaps. The solver works in units and the scene in points,
 * so vectors cross over through toSolver and toPoints.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Treadlands.Engine;

/// <summary>The fixed physics step. Contacts are reported after the solver, so that a callback may change anything.</summary>
public static class Physics
{
    // The solver caps speeds and tolerances in its own units, and is tuned for bodies about one unit across.
    internal const float POINTS_PER_UNIT = 62;

    internal static readonly World world = createWorld();
    internal static readonly List<Body> movingBodies = [];
    internal static readonly List<Collider> triggers = [];
    private static readonly List<(Callback callback, Collider a, Collider b)> contacts = [];
    private static readonly List<Collider> candidates = [];

    /// <summary>How much of the next step has gone by, 0 to 1.</summary>
    private static float progress;

    public static int bodyCount => world.BodyList.Count;

    internal static SolverVector toSolver(Vector2 points) => new(points.X / POINTS_PER_UNIT, points.Y / POINTS_PER_UNIT);

    internal static Vector2 toPoints(SolverVector units) => new Vector2(units.X, units.Y) * POINTS_PER_UNIT;

    internal static void runDueSteps()
    {
        // With a fixed step of 0.02 s, a frame of 0.05 s adds 2.5: two steps run, and the 0.5 left
        // over tells the bodies how far between steps to show themselves.
        progress += Time.deltaTime / Time.fixedDeltaTime;
        for (; progress >= 1; progress--)
            step(Time.fixedDeltaTime);
        foreach (var body in movingBodies)
            body.showBetweenSteps(progress);
    }

    private static World createWorld()
    {
        Settings.ContinuousPhysics = false;
        var created = new World(SolverVector.Zero);
        created.ContactManager.BeginContact = contact =>
        {
            note(Callback.ContactBegin, contact);
            return true;
        };
        created.ContactManager.EndContact = contact => note(Callback.ContactEnd, contact);
        return created;
    }

    private static void note(Callback callback, Contact contact) =>
        contacts.Add((callback, (Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));

    private static void step(float seconds)
    {
        Scenes.physicsStep();
        foreach (var body in movingBodies)
            body.beforeStep();
        world.Step(seconds);
        foreach (var body in movingBodies)
            body.afterStep(seconds);

        // Walked by index because a callback may add contacts, for example by removing a body that
        // touches another; those are reported in this same pass, where foreach would throw.
        for (var i = 0; i < contacts.Count; i++)
        {
            var (callback, a, b) = contacts[i];
            a.obj.notify(callback, b);
            b.obj.notify(callback, a);
        }
        contacts.Clear();

        foreach (var trigger in triggers)
        {
            if (trigger.isRunning)
                reportOverlaps(trigger);
        }
    }

    // Asked for directly: the solver makes no contacts between two things that code alone moves.
    private static void reportOverlaps(Collider trigger)
    {
        var (centre, reach) = (trigger.obj.position, new Vector2(trigger.radius));
        var area = new AABB(toSolver(centre - reach), toSolver(centre + reach));
        // Gathered first and notified afterwards, so that callbacks do not run inside the solver's
        // query.
        candidates.Clear();
        world.QueryAABB(static fixture =>
        {
            candidates.Add((Collider)fixture.Tag);
            return true;
        }, ref area);

        foreach (var other in candidates)
        {
            // The query covers the square around the circle: for radius 10 a corner lies about 14
            // away, so the distance decides.
            if (other.isRunning && other.distanceTo(centre) < trigger.radius)
                trigger.obj.notify(Callback.Overlap, other);
        }
    }
}
