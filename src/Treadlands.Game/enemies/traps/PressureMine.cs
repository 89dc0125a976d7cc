/*
 * Lets a mine die under whatever presses it and leaves the effect to goOff. The shared check
 * filters neighbours by canTrigger and by distance; MapMine then deals damage, while MapMineSmoke
 * lays a smoke screen.
 */
using Treadlands.Game.Feedback;
using Treadlands.Game.Objects;
using Treadlands.Game.World;

namespace Treadlands.Game.Enemies;

/// <summary>A mine that goes off once for everything on it: ground units, and stones or logs pushed onto it.</summary>
public abstract class PressureMine() : HiddenTrap(checkInterval: 0.1f)
{
    private const float DIST_TO_HIT_COMMON = 0.7f * CELL;
    private const float DIST_TO_HIT_DECOR_STONE = 0.4f * CELL;

    /// <summary>
    /// Objects of the DEFAULT alliance count only if they are active decor.
    /// </summary>
    public static bool canTrigger(BaseObj another) =>
        !another.isDeath && !another.isFlying
        && (another.alliance != Alliance.DEFAULT || BaseObj.isActiveDecorType(another.type));

    public static float getDistToHit(string type) =>
        BaseObj.isActiveDecorType(type) ? DIST_TO_HIT_DECOR_STONE : DIST_TO_HIT_COMMON;

    protected abstract void goOff(BaseObj victim);

    protected override void check()
    {
        // The search uses the wider radius, and getDistToHit then narrows it by type: a stone at
        // 0.5 of a cell is found but passed over, while a ground unit there sets the mine off.
        foreach (var another in Nearby.all(baseObj, DIST_TO_HIT_COMMON))
        {
            if (!canTrigger(another) || another.distanceTo(baseObj.position) >= getDistToHit(another.type))
                continue;
            HitController.makeDeath(baseObj);
            goOff(another);
        }
    }
}

public sealed class MapMine : PressureMine
{
    private const float DAMAGE = 150;

    protected override void goOff(BaseObj victim)
    {
        HitController.hit(DAMAGE, victim, DamageOwner.EMPTY);
        DestroySound01.createIfNeeded(baseObj.x, baseObj.y);
        Explosion04.create(baseObj.x, baseObj.y);
    }
}

public sealed class MapMineSmoke : PressureMine
{
    public static void placeSmoke(float x, float y) => TemporaryObjects.place(ObjFactory.SMOKE_SCREEN_TEMP, x, y);

    protected override void goOff(BaseObj victim)
    {
        MineSmokeSound.createIfNeeded(baseObj.x, baseObj.y);
        placeSmoke(baseObj.x, baseObj.y);
        // Pushed decor is cleared away; a unit gets nothing but the smoke.
        if (BaseObj.isActiveDecorType(victim.type))
            PushableBehaviour.clearAway(victim);
    }
}
