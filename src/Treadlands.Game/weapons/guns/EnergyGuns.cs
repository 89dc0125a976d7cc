/*
 * These turret guns turn a shot into a sound, for some of them a particle effect that the settings
 * can switch off, and a projectile. They differ in reload time and in what they create. RGun2
 * reuses the shot of RGun: it swaps the reloader and the speed in its constructor, then hands a
 * shifted start point to the inherited method.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>Fires slow balls of plasma.</summary>
public sealed class PlasmaGun(BaseObj baseObj, float attackDist) : TurretGun(baseObj, attackDist, new Reloader(1.5f))
{
    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        ShootSound08.createIfNeeded(x, y);
        // The ball is created without the angle, unlike the wave and the slug.
        return PlasmaProj.create(x, y);
    }
}

/// <summary>Fires waves that pierce and slow.</summary>
public sealed class WaveGun(BaseObj baseObj, float attackDist) : TurretGun(baseObj, attackDist, new Reloader(0.6f))
{
    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        ShootSound08.createIfNeeded(x, y);
        if (Settings.isSecondaryParticlesEnabled())
            ShootEffectWave.create(x, y, angle);
        return WaveProj.create(x, y, angle);
    }
}

/// <summary>A rail gun.</summary>
public class RGun(BaseObj baseObj, float attackDist) : TurretGun(baseObj, attackDist, new Reloader(1.8f))
{
    /// <summary>Points a second; the slug's own speed holds unless this is above 0.</summary>
    public float overrideSpeed = -1;

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        ShootSound08.createIfNeeded(x, y);
        if (Settings.isSecondaryParticlesEnabled())
            ShootEffectSparks.create(x, y, angle);
        // The default of -1 takes the overload without a speed; RGun2 sets 7 cells a second and so
        // takes the other.
        return overrideSpeed > 0 ? RProj.create(x, y, angle, overrideSpeed) : RProj.create(x, y, angle);
    }
}

/// <summary>A rail gun with two barrels and faster slugs.</summary>
public sealed class RGun2 : RGun
{
    public RGun2(BaseObj baseObj, float attackDist) : base(baseObj, attackDist)
    {
        // Replaces the 1.8 second reloader from the base constructor. The first slug comes after 2
        // seconds, the second 0.35 later, then the pause of 2 seconds starts again.
        reloader = new MagazineReloader(0.35f, 2, 2);
        overrideSpeed = 7 * CELL;
    }

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        // The muzzle is found before the base call, so that sound, sparks and slug share one start
        // point.
        var muzzle = nextTwinMuzzle(x, y, angle, 0.1f * CELL);
        return base.createProjectile(muzzle.X, muzzle.Y, angle, target);
    }
}
