namespace Treadlands.Game.World;

/// <summary>The stored form of a world object. What the catalogue knows about its type is not stored.</summary>
public sealed class BaseObjSave
{
    // The names are the keys in the file: type, origin, position, rotation and origin rotation, removed on death,
    // hit points, shield, dead, lifetime left, created by the player, and the keys and values of the saveable extras.
    public string? t;
    public float ox, oy, x, y, r, or;
    public bool rod;
    public float h, s;
    public bool d;
    public float lt;
    public int cp;
    public string[]? e1, e2;

    public static BaseObjSave of(BaseObj record)
    {
        var extras = record.getNullableExtrasSaveable();
        return new BaseObjSave
        {
            t = record.type,
            ox = record.originX,
            oy = record.originY,
            x = record.x,
            y = record.y,
            r = record.rotation,
            or = record.originRotation,
            rod = record.removeOnDeath,
            h = record.hp,
            s = record.shield,
            d = record.isDeath,
            lt = record.lifeTimeRemains,
            cp = record.createdByPlayer ? 1 : 0,
            e1 = extras == null ? [] : [.. extras.Keys],
            e2 = extras == null ? [] : [.. extras.Values],
        };
    }

    /// <summary>A new record in no chunk. Throws <see cref="InvalidDataException"/> at values that cannot be one.</summary>
    public BaseObj restore()
    {
        var record = StoredValues.createRecord(t, ox, oy);
        StoredValues.require(RegionsCache.isInTable(x, y), "a position outside the world");
        record.x = x;
        record.y = y;
        record.rotation = StoredValues.angle(r);
        record.originRotation = StoredValues.angle(or);
        record.removeOnDeath = rod;
        record.hp = MathF.Min(StoredValues.finite(h), record.hpMax);
        record.shield = Math.Clamp(StoredValues.finite(s), 0, record.shieldMax);
        // Alive without hit points, it would shrug off every hit.
        record.isDeath = d || (record.hpMax > 0 && record.hp <= 0);
        record.lifeTimeRemains = StoredValues.finite(lt);
        record.createdByPlayer = cp == 1;
        if (e1 != null && e1.Length == e2?.Length)
        {
            for (var i = 0; i < e1.Length; i++)
            {
                StoredValues.require(e1[i] != null && e2[i] != null, "an empty extra");
                record.setExtraSaveable(e1[i], e2[i]);
            }
        }
        return record;
    }
}
