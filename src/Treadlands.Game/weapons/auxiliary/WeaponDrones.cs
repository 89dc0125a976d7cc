using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>An escort drone with a light cannon.</summary>
public sealed class WeaponDrone40 : WeaponDroneBase
{
    private static readonly PrefabCache PREFAB = new("prefabs/weapon-drone-01");

    public WeaponDrone40(BaseObj baseObj, float attackDist, ReloaderContract? newReloader = null)
        : base(PREFAB, baseObj, attackDist)
    {
        reloader = newReloader ?? reloader;
        maxDeviationAngle = 20;
    }

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        ShootSound01.createIfNeeded(x, y);
        return Bullet40.create(x, y, angle);
    }
}

/// <summary>An escort drone with a laser, whose damage no modifier of the gun changes.</summary>
public sealed class WeaponDroneLaser : WeaponDroneBase
{
    private const float DAMAGE = 12;

    private static readonly PrefabCache PREFAB = new("prefabs/weapon-drone-02");

    public WeaponDroneLaser(BaseObj baseObj, float attackDist) : base(PREFAB, baseObj, attackDist)
    {
        needShootSmoke = false;
        gunOffset = 0.1f * CELL;
    }

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        LaserGun.createLaserBeam(DAMAGE, x, y, angle, target, DamageOwner.from(baseObj));
        return null;
    }
}

/// <summary>An escort drone that slows its target with frost.</summary>
public sealed class WeaponDroneFrost : WeaponDroneBase
{
    private static readonly PrefabCache PREFAB = new("prefabs/weapon-drone-03");

    public WeaponDroneFrost(BaseObj baseObj, float attackDist) : base(PREFAB, baseObj, attackDist)
    {
        reloader = new Reloader(0.5f);
        needShootSmoke = false;
        maxDeviationAngle = 20;
    }

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        ShootSound08.createIfNeeded(x, y);
        return Bullet40Frost.create(x, y, angle);
    }
}
