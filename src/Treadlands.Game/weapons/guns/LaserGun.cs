/*
 * A shot creates no projectile: createProjectile works out the damage, lets the gun hurt its owner
 * if needed, and calls createLaserBeam, which shows the beam and applies the hit in the same call.
 * That method is static and takes all it needs as arguments, so it works without a gun.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>Fires bursts of three beams, which hit at once.</summary>
public sealed class LaserGun : TurretGun
{
    public const float DEFAULT_DAMAGE = 15;

    /// <summary>The beam ends on the target's armour, this far short of its centre.</summary>
    private const float ARMOUR_DEPTH = 0.25f * CELL;

    public LaserGun(BaseObj baseObj, float attackDist) : base(baseObj, attackDist, new MagazineReloader(0.3f, 1.5f, 3)) =>
        selfDamageSplashDelay = 0.1f;

    public static void createLaserBeam(float damage, float x, float y, float angle, BaseObj target, int damageOwner)
    {
        LaserSound.createIfNeeded(x, y);
        DestroySound01.createIfNeeded(target.x, target.y);
        // Steps back from the target's centre against the beam's direction, so explosion and line
        // end at the same point.
        var end = target.position - Geometry.direction(angle) * ARMOUR_DEPTH;
        Explosion03_Laser.create(end.X, end.Y);
        LaserLine.create(x, y, angle, end.X, end.Y);
        HitController.hit(damage, target, damageOwner);
    }

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        // An override of 0 means none: with a damageMod of 2 the beam then does 15 * 2 = 30.
        var beamDamage = (overridenRequestedDamage == 0 ? DEFAULT_DAMAGE : overridenRequestedDamage) * damageMod;
        hitSelfIfNeeded(beamDamage);
        createLaserBeam(beamDamage, x, y, angle, target, DamageOwner.from(baseObj));
        return null;
    }
}
