/*
 * Each check serves the ground units in reach, then enables one of two child sprites by whether it
 * found any. Subclasses supply serve, which runs once per unit per check, so a slower pace is
 * theirs to keep.
 */
using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>A plate that serves the ground units on it, and is lit while it is free.</summary>
public abstract class Pad(float interval) : Zone(interval)
{
    private const float DIST_TO_TRIGGER = 0.65f * CELL;

    private SpriteRenderer rendererOn = null!;
    private SpriteRenderer rendererOff = null!;

    protected abstract void serve(BaseObj unit);

    protected override void onStart()
    {
        rendererOn = obj.find("on").get<SpriteRenderer>();
        rendererOff = obj.find("off").get<SpriteRenderer>();
        show(isFree: true);
    }

    protected override void check()
    {
        var isFree = true;
        foreach (var unit in Nearby.units(baseObj, DIST_TO_TRIGGER))
        {
            // A flying unit is not served and does not make the pad look taken.
            if (unit.isFlying)
                continue;
            isFree = false;
            serve(unit);
        }
        show(isFree);
    }

    private void show(bool isFree) => (rendererOn.enabled, rendererOff.enabled) = (isFree, !isFree);
}
