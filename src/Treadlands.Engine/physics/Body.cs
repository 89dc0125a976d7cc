using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Treadlands.Engine;

/// <summary>A rigid body, in points and degrees. Its object is drawn between the body's last two steps.</summary>
public sealed class Body : Component
{
    // Below these a body is at rest, exactly, rather than creeping for ever.
    private const float REST_SPEED = 0.5f;
    private const float REST_ANGULAR_SPEED = 0.5f;

    /// <summary>Points a second.</summary>
    public Vector2 velocity;

    /// <summary>Degrees a second.</summary>
    public float angularVelocity;

    private Solver.Body? solverBody;
    private Vector2 previousPosition;
    private Vector2 position;
    private float previousAngle;
    private float angle;

    public float mass { get; init; } = 1;

    /// <summary>The share of the velocity lost per second: top speed is thrust divided by this.</summary>
    public float linearDamping { get; init; }
    public float angularDamping { get; init; }

    public BodyType type
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (velocity, angularVelocity) = (Vector2.Zero, 0);
            if (solverBody != null)
                applyType();
        }
    }

    /// <summary>The heading after the last step, in degrees, not limited to one turn.</summary>
    public float rotation => solverBody == null ? obj.rotation : angle;

    protected override void onStart()
    {
        previousPosition = position = obj.position;
        previousAngle = angle = obj.rotation;
        solverBody = Physics.world.CreateBody(Physics.toSolver(position), float.DegreesToRadians(angle));
        solverBody.SleepingAllowed = false;
        obj.tryGet<Collider>()?.attachTo(solverBody);
        if (type == BodyType.Dynamic)
            applyType();
    }

    protected override void onDestroy()
    {
        Physics.world.Remove(solverBody);
        if (type == BodyType.Dynamic)
            Physics.movingBodies.Remove(this);
        solverBody = null;
    }

    /// <summary>Follows the object to where code has put it, without blending.</summary>
    internal void jump(bool moved, bool turned)
    {
        if (solverBody == null)
            return;
        if (moved)
            previousPosition = position = obj.position;
        if (turned)
            previousAngle = angle = obj.rotation;
        solverBody.SetTransform(Physics.toSolver(position), float.DegreesToRadians(angle));
    }

    internal void beforeStep()
    {
        solverBody!.LinearVelocity = Physics.toSolver(velocity);
        solverBody.AngularVelocity = float.DegreesToRadians(angularVelocity);
        (previousPosition, previousAngle) = (position, angle);
    }

    // Damped here and not by the solver, so that a velocity set for a step is covered in full.
    internal void afterStep(float seconds)
    {
        position = Physics.toPoints(solverBody!.Position);
        angle = float.RadiansToDegrees(solverBody.Rotation);
        velocity = Physics.toPoints(solverBody.LinearVelocity) * Math.Max(0, 1 - linearDamping * seconds);
        angularVelocity = float.RadiansToDegrees(solverBody.AngularVelocity) * Math.Max(0, 1 - angularDamping * seconds);
        if (velocity.LengthSquared() < REST_SPEED * REST_SPEED)
            velocity = Vector2.Zero;
        if (Math.Abs(angularVelocity) < REST_ANGULAR_SPEED)
            angularVelocity = 0;
    }

    internal void showBetweenSteps(float progress) => obj.place(
        previousPosition + (position - previousPosition) * progress,
        previousAngle + (angle - previousAngle) * progress);

    private void applyType()
    {
        if (type == BodyType.Static)
        {
            solverBody!.BodyType = Solver.BodyType.Static;
            Physics.movingBodies.Remove(this);
            return;
        }
        solverBody!.BodyType = Solver.BodyType.Dynamic;
        if (solverBody.Inertia > 0)
            solverBody.Inertia *= mass / solverBody.Mass;
        solverBody.Mass = mass;
        Physics.movingBodies.Add(this);
    }
}
