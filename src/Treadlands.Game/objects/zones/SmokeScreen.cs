/*
 * Raises a counter on each unit it covers and remembers those units, so that it can take back
 * exactly its own share. Each check releases the old set and counts afresh.
 */
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>Smoke in which a unit can neither be hit nor fire. Overlapping smokes count separately.</summary>
public class SmokeScreen() : Zone(interval: 0.2f)
{
    public const float DIST_TO_AFFECT = 1.25f * CELL;

    private static readonly Color TINT = new(0.7f, 0.7f, 0.7f);

    private readonly List<BaseObj> affected = [];

    protected virtual bool cloudEnough => true;

    protected override void check()
    {
        releaseAll();
        if (!cloudEnough)
            return;
        foreach (var unit in Nearby.units(baseObj, DIST_TO_AFFECT))
        {
            unit.smokeCounter++;
            affected.Add(unit);
            tintScreenIfPlayer(unit, TINT);
        }
    }

    /// <summary>
    /// Without this, units still inside when the smoke goes would stay counted for good.
    /// </summary>
    protected override void onDestroy() => releaseAll();

    private void releaseAll()
    {
        foreach (var unit in affected)
            unit.smokeCounter--;
        affected.Clear();
    }
}
