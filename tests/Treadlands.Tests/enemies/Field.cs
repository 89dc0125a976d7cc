/*
 * Extends BaseObj with measurements and shortcuts that tests use to set up a fight and read its
 * outcome, with distances in cells.
 */
namespace Treadlands.Tests;

/// <summary>Shorthands for staging units in the arena.</summary>
internal static class Field
{
    public static Vector2 place(this BaseObj record) => new(record.x, record.y);

    public static float cellsTo(this BaseObj record, Vector2 point) => Vector2.Distance(record.place(), point) / Cell.POINTS_IN_CELL;

    public static float health(this BaseObj record) => record.hp + record.shield;

    /// <summary>
    /// The record must have its scene object by now; one visible renderer among its children is
    /// enough.
    /// </summary>
    public static bool isShown(this BaseObj record) => record.sceneObject!.getInChildren<Renderer>().Any(part => part.isVisible);

    /// <summary>Makes it outlast any test, and keep the marks of what hit it.</summary>
    public static BaseObj toughened(this BaseObj record)
    {
        record.hp = record.hpMax = 100_000;
        // Without regeneration, any loss of health stays to be measured.
        record.shieldRegen = record.hpRegen = 0;
        return record;
    }

    /// <summary>
    /// The damage is far above the 100,000 of a toughened unit, so it kills that too.
    /// </summary>
    public static void kill(this BaseObj record) => HitController.hit(1e9f, record, DamageOwner.EMPTY, ignoreSmoke: true);

    public static void remove(this BaseObj record)
    {
        HitController.makeDeath(record);
        record.removeFromWorld();
    }

    public static void stones(params (int x, int y)[] cells)
    {
        foreach (var (x, y) in cells)
            Arena.spawn(ObjFactory.STONE, x, y);
    }
}
