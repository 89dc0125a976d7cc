using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>Patrols a lair: turns on the spot, drives straight across it, and takes no notice of foes or obstacles.</summary>
public sealed class BossMovement : Movement
{
    private const float RADIUS = 4 * CELL;
    private const float ROTATION_SPEED_PER_SECOND = 20;
    private const float SPEED_PER_SECOND = 0.8f * CELL;
    private const float CHECK_SECONDS = 0.15f;
    private const float GIVE_UP_SECONDS = 30;

    private Vector2 target;

    /// <summary>None until the first patrol point is chosen; till then it may turn, but does not drive.</summary>
    private float? directionToTarget;
    private float sinceUpdateTargetCheck, sinceUpdateTarget;

    public override void initBase(BaseObj record)
    {
        base.initBase(record);
        target = position;
    }

    public override void cycle(Body rb)
    {
        sinceUpdateTargetCheck += Time.deltaTime;
        sinceUpdateTarget += Time.deltaTime;
        if (sinceUpdateTargetCheck > CHECK_SECONDS)
        {
            sinceUpdateTargetCheck = 0;
            updateTargetIfNeeded();
        }

        var direction = directionToTarget ?? 0;
        var step = ROTATION_SPEED_PER_SECOND * Time.deltaTime;
        var turn = ProjectMath.getClosestRotationToTarget(baseObj.rotation, direction);
        rb.obj.rotation = baseObj.rotation + ProjectMath.limit(turn, -step, step);
        if (directionToTarget != null && MathF.Abs(turn) <= step)
            rb.obj.position += Geometry.direction(direction) * (SPEED_PER_SECOND * Time.deltaTime);
    }

    private void updateTargetIfNeeded()
    {
        if (Vector2.Distance(position, target) >= CELL && sinceUpdateTarget <= GIVE_UP_SECONDS)
            return;

        sinceUpdateTarget = 0;
        target = Bearing.randomAcross(origin, RADIUS, target, arc: 120);
        directionToTarget = Bearing.between(position, target);
    }
}
