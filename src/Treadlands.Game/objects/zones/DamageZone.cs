/*
 * Turns damage per second into one hit per quarter second on each unit in reach, and gives
 * subclasses a hook that runs after each hit.
 */
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>A zone that hurts every side.</summary>
public abstract class DamageZone(float distToDamage, float dps, Color tint, float enemiesDamageMult = 1) : Zone(DAMAGE_INTERVAL)
{
    private const float DAMAGE_INTERVAL = 0.25f;

    protected virtual void onUnitInside() { }

    protected override void check()
    {
        foreach (var unit in Nearby.units(baseObj, distToDamage))
        {
            var mult = unit.alliance == Alliance.ENEMY ? enemiesDamageMult : 1;
            // At 16 points a second, one check deals 16 * 0.25 = 4.
            HitController.hit(dps * DAMAGE_INTERVAL * mult, unit, DamageOwner.EMPTY);
            tintScreenIfPlayer(unit, tint);
            onUnitInside();
        }
    }
}
