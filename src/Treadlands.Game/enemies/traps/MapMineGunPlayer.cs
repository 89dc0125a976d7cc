/*
 * Adapts the gun mine to the player's side: it overrides range, alliance and target choice, makes
 * bullets credited to the player, and runs two clocks in each living update. One clock arms the
 * turret, the other ends its life.
 */
using Treadlands.Game.Projectiles;
using Treadlands.Game.Weapons;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>The mine turret that the player lays: in plain sight, for enemies only, and for a limited time.</summary>
public sealed class MapMineGunPlayer : MapMineGun
{
    /// <summary>Seconds until it is armed.</summary>
    private float waitTimer = 0.5f;

    protected override float distToSee => 100 * CELL;
    protected override float distToShoot => WeaponRange.PLAYER_SHOOTING_MINE;
    protected override int projSrcAlliance => Alliance.PLAYER;
    protected override bool isArmed => waitTimer <= 0;

    protected override bool needAttack(BaseObj another) => Alliance.playerNeedAttack(another.alliance);

    protected override BaseProj? createBaseProj(Vector2 start, float angle)
    {
        var bullet = Bullet40.create(start.X, start.Y, angle, BULLET_SPEED);
        bullet?.damageOwner = DamageOwner.PLAYER;
        return bullet;
    }

    /// <summary>
    /// The lifetime is checked before the base update, so in the frame of expiry the turret is
    /// removed without another base step. An unlimited lifetime is not counted down.
    /// </summary>
    protected override void onLivingUpdate()
    {
        waitTimer -= Time.deltaTime;
        if (baseObj.lifeTimeRemains != BaseObj.LIFETIME_UNLIMITED)
            baseObj.lifeTimeRemains -= Time.deltaTime;
        if (baseObj.lifeTimeRemains <= 0)
            HitController.expire(baseObj);
        else
            base.onLivingUpdate();
    }
}
