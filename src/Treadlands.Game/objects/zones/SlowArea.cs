/*
 * Renews a short slowdown on each unit in reach at every check, with a stronger factor near the
 * centre.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>A tar pit: slow at the rim, slower in the middle.</summary>
public sealed class SlowArea() : Zone(interval: 0.2f)
{
    private const float DIST_TO_EFFECT = 1.05f * CELL;
    private const float DIST_TO_EFFECT_FULL = 0.75f * CELL;
    private const float SLOW_DOWN_EFFECT_LOW = 0.55f;
    private const float SLOW_DOWN_EFFECT_FULL = 0.35f;
    /// <summary>
    /// Longer than the 0.2 s interval, so the effect does not lapse between checks.
    /// </summary>
    private const float EFFECT_TIME = 0.3f;

    protected override void check()
    {
        foreach (var unit in Nearby.units(baseObj, DIST_TO_EFFECT))
        {
            var isDeep = unit.distanceTo(baseObj.position) < DIST_TO_EFFECT_FULL;
            if (unit.slowDownEffectRemains <= 0)
                SlowAreaSound.createIfNeeded(baseObj.x, baseObj.y);
            // A smaller factor is slower, so a unit already at 0.35 is not eased to 0.55 at the
            // rim.
            unit.slowDown(MathF.Min(unit.slowDownEffect, isDeep ? SLOW_DOWN_EFFECT_FULL : SLOW_DOWN_EFFECT_LOW), EFFECT_TIME);
        }
    }
}
