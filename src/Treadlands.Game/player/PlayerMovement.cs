using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.PlayerTank;

/// <summary>Drives the hull of the player's tank as the input asks, and keeps the player's position current.</summary>
public sealed class PlayerMovement : Component
{
    /// <summary>Times the physics step of 0.02 s, this is 144 world points per second.</summary>
    public const float VELOCITY_DEFAULT = 7200;

    private const float GHOST_MULT = 5;

    /// <summary>A turn wider than this many degrees is made at once.</summary>
    private const float SNAP_ANGLE = 20;

    /// <summary>Degrees per second for each degree left to turn.</summary>
    private const float ROTATION_SPEED = 60;

    private readonly PlayerMovementInput input = new();
    private Body body = null!;
    private BaseObj? baseObj;
    private float velocityMult = VELOCITY_DEFAULT;
    private float ghostMult = 1;
    private int collisionCounter;
    private int stepsSinceCollision;
    private bool wasDriven;

    public void attachBaseObj(BaseObj record) => baseObj = record;

    public void setVelocity(float value) => velocityMult = value;

    protected override void onStart()
    {
        body = obj.get<Body>();
        ghostMult = Settings.isGhost ? GHOST_MULT : 1;
    }

    protected override void onUpdate()
    {
        var player = Instance.GET.player;
        (player.x, player.y, player.angle) = (obj.x, obj.y, obj.rotation);
        input.cycle();
    }

    protected override void onPhysicsStep()
    {
        var isDriven = baseObj is { isDeath: false } && input.reqForce > 0;
        if (isDriven)
            drive(baseObj!.slowDownEffect);
        else if (wasDriven)
            body.angularVelocity = 0;

        wasDriven = isDriven;
        stepsSinceCollision++;
    }

    protected override void onContactBegin(Collider other) => collisionCounter++;

    protected override void onContactEnd(Collider other)
    {
        collisionCounter--;
        if (collisionCounter == 0)
            stepsSinceCollision = 0;
    }

    protected override void onDestroy() => input.clear();

    private void drive(float slowDown)
    {
        var heading = body.rotation;
        var target = ProjectMath.fromRadians(input.reqDirection);
        var turn = ProjectMath.getClosestRotationToTarget(heading, target);
        if (MathF.Abs(turn) > SNAP_ANGLE)
        {
            body.angularVelocity = 0;
            obj.rotation = target;
        }
        else
        {
            body.angularVelocity = turn * ROTATION_SPEED;
        }

        // Against an obstacle the hull may be turned aside; it still pushes the way it was asked to.
        var isFree = collisionCounter <= 0 && stepsSinceCollision > 1;
        var (sin, cos) = MathF.SinCos(isFree ? ProjectMath.toRadians(heading) : input.reqDirection);
        var time = Instance.GET.timeController;
        var speed = velocityMult * ghostMult * Time.fixedDeltaTime * slowDown * time.getPlayerScale() / time.getScale();
        body.velocity = new Vector2(cos, sin) * speed * input.reqForce;
    }
}
