/*
 * Runs a turret's one burst of fire and its end. A subclass calls shootAt, which swaps the closed
 * sprite for the open hatch, launches a projectile and sets gunTimeToGone. From then on isGoingOff
 * counts that field down, fades the hatch and expires the turret at zero. Death clears the
 * countdown, and resurrection makes the turret start invisible again.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Objects;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>A hatch that springs open, fires once, and fades away.</summary>
public abstract class MineTurret(string openedChild, float gunOffset) : HiddenTrap(checkInterval: 0.2f)
{
    private const float GUN_TIME_TO_GONE_MAX = 1.2f;
    private const float GUN_TIME_TO_FADE = 0.5f;
    private const float DECOR_CLEARANCE = 0.55f * CELL;

    private SpriteRenderer opened = null!;

    /// <summary>Seconds left after the shot; 0 before it.</summary>
    private float gunTimeToGone;

    protected virtual float distToShoot => 2 * CELL;
    protected virtual int projSrcAlliance => Alliance.ATTACK_ALL;

    /// <summary>Makes the projectile, with the sound of its launch.</summary>
    protected abstract BaseProj? launch(Vector2 start, float angle);

    protected override void onStart()
    {
        opened = obj.find(openedChild).get<SpriteRenderer>();
        opened.enabled = false;
        base.onStart();
    }

    /// <summary>After the shot the open hatch shows for a while and fades, and then the turret is gone.</summary>
    protected override bool isGoingOff()
    {
        if (gunTimeToGone <= 0)
            return false;

        gunTimeToGone -= Time.deltaTime;
        // With 1.2 seconds to go and a fade of 0.5, the hatch stays opaque for about 0.7 seconds.
        opened.alpha = Fade.atEnd(gunTimeToGone, GUN_TIME_TO_FADE);
        if (gunTimeToGone <= 0)
            HitController.expire(baseObj);
        return true;
    }

    protected override void onDeath()
    {
        base.onDeath();
        opened.enabled = false;
        // A leftover countdown would make isGoingOff resume the fade after a resurrection.
        gunTimeToGone = 0;
    }

    protected override void onResurrect()
    {
        base.onResurrect();
        appearProgress.downToMin();
        render.alpha = 0;
        removeMovableDecor();
    }

    protected void shootAt(BaseObj target)
    {
        var angle = Bearing.between(baseObj.position, target.position);
        render.enabled = false;
        opened.enabled = true;
        opened.alpha = 1;
        opened.obj.rotation = angle;

        // The hatch is turned first because its facing, and with it the muzzle point, follows its
        // rotation. A null projectile skips only headTo and the alliance; the trash and the
        // countdown still follow.
        launch(obj.position + opened.obj.facing * gunOffset, angle)?.headTo(angle).srcAlliance = projSrcAlliance;
        ExplosionBoxTrash.create(baseObj.x, baseObj.y);
        gunTimeToGone = GUN_TIME_TO_GONE_MAX;
    }

    private void removeMovableDecor()
    {
        foreach (var another in Nearby.records)
        {
            if (BaseObj.isActiveDecorType(another.type) && another.isNearRough(baseObj.position, DECOR_CLEARANCE))
                PushableBehaviour.clearAway(another);
        }
    }
}
