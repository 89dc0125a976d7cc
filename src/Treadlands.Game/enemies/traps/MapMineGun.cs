/*
 * Fires at the first nearby unit that needAttack accepts. check picks the unit and passes it to
 * the inherited shootAt, while launch supplies the sound and the bullet; subclasses can change the
 * choice or the projectile alone.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>A mine turret with one bullet, for the first unit in range.</summary>
public class MapMineGun() : MineTurret("map-mine-gun-opened", gunOffset: 0.4f * CELL)
{
    protected const float BULLET_SPEED = 3.4f * CELL;

    protected virtual bool needAttack(BaseObj another) => true;

    protected virtual BaseProj? createBaseProj(Vector2 start, float angle) =>
        Bullet50.create(start.X, start.Y, angle, BULLET_SPEED);

    protected override void check()
    {
        foreach (var unit in Nearby.units(baseObj, distToShoot))
        {
            if (!needAttack(unit))
                continue;
            shootAt(unit);
            // Stops after one shot, so further units in range are ignored in this check.
            return;
        }
    }

    protected override BaseProj? launch(Vector2 start, float angle)
    {
        ShootSound01.createIfNeeded(baseObj.x, baseObj.y);
        return createBaseProj(start, angle);
    }
}
