/*
 * Burns units through the inherited check and runs its own timers for spitting. The hook called
 * for each unit hit resets the quiet timer, and onUpdate shoots once both the quiet time and the
 * random interval have passed.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>A pool that burns whoever is in it and, left alone, spits at its surroundings.</summary>
public sealed class LavaPoint() : DamageZone(1.05f * CELL, dps: 16, tint: new Color(0.8f, 0.3f, 0))
{
    private const float QUIET_TIME_TO_SHOOT = 1;
    private const float MIN_RANGE = 1.5f * CELL;
    private const float RANGE_SPREAD = 2 * CELL;

    private float timeSinceSomeoneStayInLava;
    private float shootInterval;
    private float timeSinceShoot;

    protected override void onStart()
    {
        shootInterval = randomizeShootInterval();
        // Starts up to 80% into the first interval, so that pools created together do not spit in
        // step.
        timeSinceShoot = ProjectUtils.nextFloat(shootInterval * 0.8f);
        obj.get<SpriteRenderer>().flipX = ProjectUtils.nextBool();
    }

    protected override void onUnitInside() => timeSinceSomeoneStayInLava = 0;

    protected override void onUpdate()
    {
        base.onUpdate();
        timeSinceShoot += Time.deltaTime;
        timeSinceSomeoneStayInLava += Time.deltaTime;
        // Checks reset the quiet time about every 0.25 s, so an occupied pool stays under the
        // limit of 1.
        if (timeSinceShoot < shootInterval || timeSinceSomeoneStayInLava <= QUIET_TIME_TO_SHOOT)
            return;
        timeSinceShoot = 0;
        shootInterval = randomizeShootInterval();
        shoot();
    }

    private static float randomizeShootInterval() => 1 + ProjectUtils.nextFloat(2);

    private void shoot()
    {
        var angle = ProjectUtils.nextFloat(360);
        // Lands 1.5 to 3.5 cells out, beyond the burn radius of 1.05.
        var landing = obj.position + Geometry.direction(angle) * (MIN_RANGE + ProjectUtils.nextFloat(RANGE_SPREAD));
        if (LavaProj.create(baseObj.x, baseObj.y, ProjectUtils.nextFloat(360)) is not { } blob)
            return;
        blob.srcAlliance = Alliance.ATTACK_ALL;
        blob.headTo(angle).lobTo(landing.X, landing.Y);
    }
}
