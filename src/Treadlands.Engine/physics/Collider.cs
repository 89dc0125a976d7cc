using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Treadlands.Engine;

/// <summary>An object's one shape, centred on it and sized in points whatever its scale. Disabled, it touches nothing.</summary>
public sealed class Collider : Component
{
    internal readonly float radius;
    private readonly Vector2 boxSize;
    private readonly bool isTrigger;
    private Solver.Fixture? fixture;

    private Collider(float radius, Vector2 boxSize, bool isTrigger) =>
        (this.radius, this.boxSize, this.isTrigger) = (radius, boxSize, isTrigger);

    internal static Collider circle(float radius) => new(radius, Vector2.Zero, isTrigger: false);
    internal static Collider box(float width, float height) => new(0, new Vector2(width, height), isTrigger: false);
    internal static Collider trigger(float radius) => new(radius, Vector2.Zero, isTrigger: true);

    /// <summary>From a world point to the shape's edge; 0 or less inside it.</summary>
    public float distanceTo(Vector2 point)
    {
        var local = Geometry.turnBack(point - obj.position, obj.facing);
        return Vector2.Max(Vector2.Abs(local) - boxSize / 2, Vector2.Zero).Length() - radius;
    }

    protected override void onStart()
    {
        if (isTrigger)
            Physics.triggers.Add(this);
        onRunningChanged();
    }

    protected override void onDestroy()
    {
        if (isTrigger)
            Physics.triggers.Remove(this);
        fixture = null;
    }

    private protected override void onRunningChanged() =>
        fixture?.CollidesWith = isRunning ? Solver.Category.All : Solver.Category.None;

    internal void attachTo(Solver.Body body)
    {
        if (isTrigger)
            return;
        var size = Physics.toSolver(boxSize);
        fixture = radius > 0
            ? body.CreateCircle(radius / Physics.POINTS_PER_UNIT, density: 1)
            : body.CreateRectangle(size.X, size.Y, density: 1, offset: default);
        fixture.Tag = this;
        // Without friction a vehicle slides along a wall and is not spun by it.
        fixture.Friction = 0;
        onRunningChanged();
    }
}
