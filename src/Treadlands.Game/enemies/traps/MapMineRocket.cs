/*
 * Fires a rocket at each unit that Nearby finds within distToShoot, which stays at the inherited
 * two cells.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.Projectiles;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>A mine turret with a rocket for every unit in range.</summary>
public sealed class MapMineRocket() : MineTurret("map-mine-rocket-opened", gunOffset: 0.2f * CELL)
{
    protected override void check()
    {
        // Each shot turns the one hatch anew and restarts the countdown, so it ends up facing the
        // last unit.
        foreach (var unit in Nearby.units(baseObj, distToShoot))
            shootAt(unit);
    }

    protected override BaseProj? launch(Vector2 start, float angle)
    {
        RocketLaunchSound.createIfNeeded(baseObj.x, baseObj.y);
        return Rocket01.create(start.X, start.Y, angle);
    }
}
