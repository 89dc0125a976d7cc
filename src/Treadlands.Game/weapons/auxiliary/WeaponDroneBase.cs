namespace Treadlands.Game;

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
        while (ProjectMath.isNearRough(goal.X, goal.Y, 0, 0, Cell.HALF_CELL) || Vector2.Distance(goal, fromOwner) < Cell.HALF_CELL)
            goal = new Vector2(nextGoalCoordinate(), nextGoalCoordinate());

        var wanted = ProjectMath.calcAngleByDiffDegree(goal.X - fromOwner.X, goal.Y - fromOwner.Y);
        heading = ProjectMath.normalize(ProjectMath.rotateToTargetWithSpeedLimit(heading, wanted, ROTATION_SPEED * deltaTime));
        fromOwner += Geometry.direction(heading) * (SPEED * deltaTime);
    }

    private void showPicture(float deltaTime)
    {
        var (x, y) = (baseObj.x + fromOwner.X, baseObj.y + fromOwner.Y);
        if (!picture.exists())
        {
            picture = prefab.instantiate<DestroyIfDetachedChecker>(x, y);
            picture.obj.find(baseObj.alliance == Alliance.PLAYER ? "friendly" : "hostile").active = true;
        }
        picture.confirmAttachedOnCycle();

        var facing = getTarget() is { } target ? ProjectMath.calcAngleByDiffDegree(target.x - x, target.y - y) : heading;
        ProjectUtils.setXY(picture.obj, x, y);
        picture.obj.rotation = ProjectMath.rotateToTargetWithSpeedLimit(picture.obj.rotation, facing, PICTURE_TURN_SPEED * deltaTime);
    }
}
