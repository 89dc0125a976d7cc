using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>A gun on a small drone that wanders around its owner.</summary>
public abstract class WeaponDroneBase(PrefabCache prefab, BaseObj baseObj, float attackDist) : Gun(baseObj, attackDist)
{
    private const float MAX_FROM_OWNER = 1.2f * CELL;
    private const float SPEED = 1.2f * CELL;

    // Degrees a second.
    private const float ROTATION_SPEED = 180;
    private const float PICTURE_TURN_SPEED = 540;

    /// <summary>Where it is heading, from the owner.</summary>
    private Vector2 goal;
    private float heading;
    private DestroyIfDetachedChecker? picture;

    private bool isGoalWorthFlyingTo =>
        !ProjectMath.isNearRough(goal, Vector2.Zero, Cell.HALF_CELL) && Vector2.Distance(goal, fromOwner) >= Cell.HALF_CELL;

    public override void cycle(float deltaTime)
    {
        base.cycle(deltaTime);
        wander(deltaTime);
        if (baseObj.isDeath)
            picture?.obj.destroy();
        else
            showPicture(deltaTime);
    }

    private static float nextGoalCoordinate() => Instance.GET.random.Next((int)(2 * MAX_FROM_OWNER)) - MAX_FROM_OWNER;

    private void wander(float deltaTime)
    {
        while (!isGoalWorthFlyingTo)
            goal = new Vector2(nextGoalCoordinate(), nextGoalCoordinate());

        var wanted = Bearing.between(fromOwner, goal);
        heading = ProjectMath.normalize(ProjectMath.rotateToTargetWithSpeedLimit(heading, wanted, ROTATION_SPEED * deltaTime));
        fromOwner += Geometry.direction(heading) * (SPEED * deltaTime);
    }

    private void showPicture(float deltaTime)
    {
        var position = baseObj.position + fromOwner;
        if (!picture.exists())
        {
            if (prefab.instantiate<DestroyIfDetachedChecker>(position.X, position.Y) is not { } made)
                return;
            picture = made;
            picture.obj.find(baseObj.alliance == Alliance.PLAYER ? "friendly" : "hostile").active = true;
        }
        picture.confirmAttachedOnCycle();

        var facing = getTarget() is { } target ? Bearing.between(position, target.position) : heading;
        var drone = picture.obj;
        drone.position = position;
        drone.rotation = ProjectMath.rotateToTargetWithSpeedLimit(drone.rotation, facing, PICTURE_TURN_SPEED * deltaTime);
    }
}
