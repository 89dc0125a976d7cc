using Treadlands.Game.Core;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>Chases a foe that comes near, and otherwise wanders back and forth across the origin.</summary>
public sealed class FollowEnemyMovement2 : Movement
{
    private const float REGION_EDGE = 3 * CELL;
    private const float MAX_ORIGIN_DEVIATION = 1.6f * CELL;
    private const float EDGE_RETREAT_SECONDS = 3;
    private const float WANDER_SECONDS = 5;
    private const float CIRCLING_SECONDS = 0.75f;

    /// <summary>A foe is noticed within the first distance and followed until it is beyond the second.</summary>
    private const float AGR_DIST = WeaponRange.LARGE + Cell.HALF_CELL, FOLLOW_DIST = AGR_DIST + CELL;

    /// <summary>Thrust: points a second gained per second.</summary>
    public float speed = 600;

    /// <summary>Degrees a second gained per frame, at 60 frames a second.</summary>
    public float rotationSpeed = 60;

    /// <summary>Criss-crosses over the foe instead of parking beside it.</summary>
    public bool moveRandomNearTarget;

    private float enemyStopDistance = 1.5f * CELL;
    private float targetCheckInterval = 0.8f + ProjectUtils.nextFloat(0.5f);

    private Navigator navigator = null!;
    private TargetSearcher targetSearcher = null!;
    private BaseObj? lastTargetObj;
    private Vector2 nearOriginXY, nearTargetXY;
    private float sinceTargetCheck, sinceLastOriginRandom, edgeDetectedTimer;
    private float sinceLastTargetRandom = float.PositiveInfinity;

    private bool isRetreating => edgeDetectedTimer > 0;

    public override void initBase(BaseObj record)
    {
        base.initBase(record);
        nearOriginXY = origin;
        navigator = new Navigator(record);
        targetSearcher = new TargetSearcher(record.alliance, AGR_DIST);
    }

    /// <summary>For units that hurt by touch: drive onto the foe, and correct the course more often.</summary>
    public void ram()
    {
        enemyStopDistance = 0;
        targetCheckInterval = 0.3f + ProjectUtils.nextFloat(0.2f);
    }

    public override void cycle(Body rb)
    {
        sinceTargetCheck += Time.deltaTime;
        sinceLastOriginRandom += Time.deltaTime;
        sinceLastTargetRandom += Time.deltaTime;
        if (isRetreating)
            edgeDetectedTimer -= Time.deltaTime;

        // These two do not wait for the next check: an aircraft that did would hang in the air.
        if (baseObj.isFlying && lastTargetObj == null && updateOriginRandomIfNeeded())
            navigator.target = nearOriginXY;
        if (moveRandomNearTarget && lastTargetObj is { isDeath: false } && !isRetreating)
            circleAbout(lastTargetObj);

        if (sinceTargetCheck >= targetCheckInterval)
            checkTarget();
        navigator.cycle(rb, speed, rotationSpeed);
    }

    private static bool isNearRegionEdge(float coordinate) =>
        Region.getInRegionPosition(coordinate) is < REGION_EDGE or > Region.POINTS_IN_REGION - REGION_EDGE;

    private void checkTarget()
    {
        sinceTargetCheck = 0;
        if (lastTargetObj is not { isDeath: false } || Vector2.Distance(position, lastTargetObj.position) >= FOLLOW_DIST)
        {
            targetSearcher.cycle(baseObj.x, baseObj.y);
            lastTargetObj = targetSearcher.getTarget();
        }

        if (isRegionBounded && (isNearRegionEdge(baseObj.x) || isNearRegionEdge(baseObj.y)))
            edgeDetectedTimer = EDGE_RETREAT_SECONDS;

        if (lastTargetObj == null || isRetreating)
        {
            updateOriginRandomIfNeeded();
            navigator.target = nearOriginXY;
        }
        else if (moveRandomNearTarget)
        {
            circleAbout(lastTargetObj);
        }
        else
        {
            var enemy = lastTargetObj.position;
            navigator.target = enemy + enemyStopDistance * Geometry.direction(Bearing.between(enemy, position));
        }
    }

    private bool updateOriginRandomIfNeeded()
    {
        if (sinceLastOriginRandom <= WANDER_SECONDS && !Navigator.isNearXY(nearOriginXY, position))
            return false;

        nearOriginXY = Bearing.randomAcross(origin, MAX_ORIGIN_DEVIATION, position, arc: 120);
        sinceLastOriginRandom = 0;
        return true;
    }

    private void circleAbout(BaseObj enemy)
    {
        if (sinceLastTargetRandom <= CIRCLING_SECONDS && !Navigator.isNearXY(nearTargetXY, position))
            return;

        navigator.target = nearTargetXY = Bearing.randomAcross(enemy.position, enemyStopDistance, position, arc: 180);
        sinceLastTargetRandom = 0;
    }
}
