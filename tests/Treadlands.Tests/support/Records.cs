namespace Treadlands.Tests;

/// <summary>What tests ask of a record, and do to it.</summary>
public static class Records
{
    public static Vector2 place(this BaseObj record) => new(record.x, record.y);

    public static float cellsTo(this BaseObj record, Vector2 point) =>
        Vector2.Distance(record.place(), point) / Cell.POINTS_IN_CELL;

    public static float health(this BaseObj record) => record.hp + record.shield;

    /// <summary>Hit points lost.</summary>
    public static float harm(this BaseObj record) => record.hpMax - record.hp;

    public static bool isShown(this BaseObj record) => record.sceneObject!.getInChildren<Renderer>().Any(part => part.isVisible);

    /// <summary>Makes it outlast any test, and keep the marks of what hit it.</summary>
    public static BaseObj toughened(this BaseObj record)
    {
        record.hp = record.hpMax = 100_000;
        record.shieldRegen = record.hpRegen = 0;
        return record;
    }

    public static void kill(this BaseObj record) => HitController.hit(1e9f, record, DamageOwner.EMPTY, ignoreSmoke: true);

    public static void remove(this BaseObj record)
    {
        HitController.makeDeath(record);
        record.removeFromWorld();
    }

    public static IEnumerable<BaseObj> objects(this Region region) =>
        region.chunks.Cast<Chunk>().SelectMany(chunk => chunk.objects);
}
