namespace Treadlands.Game.World;

/// <summary>The stored form of a piece of ground: type, origin and rotation.</summary>
public struct BaseObjSaveLite
{
    public string? t;
    public float ox, oy, or;

    public static BaseObjSaveLite of(BaseObj record) =>
        new() { t = record.type, ox = record.originX, oy = record.originY, or = record.originRotation };

    public static BaseObjSaveLite of(GroundPiece piece) => new() { t = piece.type, ox = piece.x, oy = piece.y, or = piece.rotation };

    public readonly BaseObj restore()
    {
        var record = StoredValues.createRecord(t, ox, oy);
        record.rotation = record.originRotation = StoredValues.angle(or);
        return record;
    }
}
