/*
 * Extends Gun directly, so it sets its own reloader and smoke; each shot is one sound and one
 * bullet.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Weapons;

/// <summary>A machine gun on the hull: short bursts in any direction.</summary>
public sealed class Gun20 : Gun
{
    public Gun20(BaseObj baseObj, float attackDist) : base(baseObj, attackDist)
    {
        // Three bullets 0.25 seconds apart span half a second, then 1.5 seconds pass before the
        // next burst.
        reloader = new MagazineReloader(0.25f, 1.5f, 3);
        needShootSmoke = false;
        maxDeviationAngle = 10;
        baseOffset = 0.15f * CELL;
    }

    protected override BaseProj? createProjectile(float x, float y, float angle, BaseObj target)
    {
        ShootSound02.createIfNeeded(x, y);
        return Bullet20.create(x, y, angle);
    }
}
