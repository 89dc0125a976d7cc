using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>A turret gun that lobs its shell to where the target stood at the shot.</summary>
public abstract class Howitzer(BaseObj baseObj, float attackDist, ReloaderContract reloader)
    : TurretGun(baseObj, attackDist, reloader)
{
    protected abstract BaseProj? createShell(float x, float y, float angle);

    protected sealed override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        ShootSound09.createIfNeeded(x, y);
        if (Settings.isSecondaryParticlesEnabled())
            ShootEffect02.create(x, y, angle);
        return createShell(x, y, angle)?.lobTo(target.x, target.y);
    }
}

/// <summary>The heavy gun. It cannot aim at what flies.</summary>
public sealed class Gun150 : Howitzer
{
    public Gun150(BaseObj baseObj, float attackDist) : base(baseObj, attackDist, new Reloader(2)) =>
        targetSearcher.canSearchFlying = false;

    protected override BaseProj? createShell(float x, float y, float angle) => Bullet150.create(x, y, angle);
}

/// <summary>Lobs smoke canisters.</summary>
public sealed class GunSmoke(BaseObj baseObj, float attackDist) : Howitzer(baseObj, attackDist, new Reloader(2.5f))
{
    protected override BaseProj? createShell(float x, float y, float angle) => BulletSmoke.create(x, y, angle);
}

/// <summary>Lobs toxic canisters. It starts partly loaded, so that a group does not fire as one.</summary>
public sealed class GunToxic : Howitzer
{
    public GunToxic(BaseObj baseObj, float attackDist) : base(baseObj, attackDist, new Reloader(2.6f)) =>
        reloader.cycle(ProjectUtils.nextFloat(1.7f));

    protected override BaseProj? createShell(float x, float y, float angle) => BulletToxic.create(x, y, angle);
}
