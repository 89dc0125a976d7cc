using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>A drone that the player launches. It goes anywhere, lives for a few seconds and blinks before the end.</summary>
public abstract class PlacedDrone(FollowEnemyMovement2 flight) : Vehicle<FollowEnemyMovement2>(flight)
{
    private const float BLINK_BELOW_SECONDS = 2.5f;
    private const int BLINK_MILLIS = 250;
    private const float BLINK_ALPHA = 0.35f;

    protected override void onStarted()
    {
        base.onStarted();
        movement.isRegionBounded = false;
    }

    protected override void onUpdate()
    {
        if (!baseObj.isDeath)
        {
            baseObj.lifeTimeRemains -= Time.deltaTime;
            if (baseObj.lifeTimeRemains <= 0)
            {
                HitController.expire(baseObj);
                return;
            }

            if (baseObj.lifeTimeRemains < BLINK_BELOW_SECONDS)
                hull.alpha = (int)(baseObj.lifeTimeRemains * 1000) / BLINK_MILLIS % 2 == 1 ? 1 : BLINK_ALPHA;
        }

        base.onUpdate();
    }
}

public sealed class DronePlaced01() : PlacedDrone(new() { speed = 1100, rotationSpeed = 20, moveRandomNearTarget = true })
{
    protected override AbsWeapon[] setupWeapon() => [new Gun40(baseObj, WeaponRange.MEDIUM) { isTop = false }];
}

/// <summary>Flies onto its foe and blows up, and also does so when it is shot down.</summary>
public sealed class DronePlacedDemo() : PlacedDrone(new() { speed = 800, rotationSpeed = 30 })
{
    private DemoWeapon demoWeapon => field ??= new(baseObj, 0.6f * CELL) { splashDist = 1.25f * CELL };

    public override void onBeforeDeathByExternalDamage() => demoWeapon.justSplashDamageWithExplosion();

    protected override AbsWeapon[] setupWeapon() => [demoWeapon];

    protected override void onStarted()
    {
        base.onStarted();
        movement.ram();
    }
}
