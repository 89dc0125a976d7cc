/*
 * Cannon fixes what a shot does, first the sound and then the bullet, and seals that order, so a
 * subclass chooses only the bullet through createBullet. A reload rule passed to the constructor
 * replaces the default of one second. Gun50_2 also moves the bullet's start to a muzzle.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>The plain turret gun: a shot a second unless its owner gives it another rule.</summary>
public abstract class Cannon : TurretGun
{
    /// <summary>
    /// The TurretGun constructor turns smoke off, and this body runs after it, so the cannon's
    /// setting wins. A reloader counts its own time, so one instance must not serve two guns.
    /// </summary>
    protected Cannon(BaseObj baseObj, float attackDist, ReloaderContract? reloader)
        : base(baseObj, attackDist, reloader ?? new Reloader(1)) => needShootSmoke = true;

    protected abstract BaseProj? createBullet(float x, float y, float angle);

    protected sealed override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        ShootSound01.createIfNeeded(x, y);
        return createBullet(x, y, angle);
    }
}

/// <summary>A light cannon.</summary>
public sealed class Gun40(BaseObj baseObj, float attackDist, ReloaderContract? newReloader = null)
    : Cannon(baseObj, attackDist, newReloader)
{
    protected override BaseProj? createBullet(float x, float y, float angle) => Bullet40.create(x, y, angle);
}

/// <summary>A tank's cannon.</summary>
public sealed class Gun50(BaseObj baseObj, float attackDist, ReloaderContract? newReloader = null)
    : Cannon(baseObj, attackDist, newReloader)
{
    protected override BaseProj? createBullet(float x, float y, float angle) => Bullet50.create(x, y, angle);
}

/// <summary>A cannon with two barrels.</summary>
public sealed class Gun50_2(BaseObj baseObj, float attackDist, ReloaderContract? newReloader = null)
    : Cannon(baseObj, attackDist, newReloader)
{
    protected override BaseProj? createBullet(float x, float y, float angle)
    {
        // Only the bullet starts at the muzzle; the sound was already made at the unshifted point.
        var muzzle = nextTwinMuzzle(x, y, angle, 0.1f * CELL);
        return Bullet50.create(muzzle.X, muzzle.Y, angle);
    }
}
