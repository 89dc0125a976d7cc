using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>A gun on a turret, with its own reload rule and without the cannon's smoke.</summary>
public abstract class TurretGun : Gun
{
    protected TurretGun(BaseObj baseObj, float attackDist, ReloaderContract reloader)
        : this(baseObj, new AttackDistConstant(attackDist), reloader) { }

    protected TurretGun(BaseObj baseObj, AttackDist attackDist, ReloaderContract reloader) : base(baseObj, attackDist)
    {
        this.reloader = reloader;
        isTop = true;
        needShootSmoke = false;
    }
}
