namespace Treadlands.Game.World;

/// <summary>A tile, transition, edge shadow or ground decor as a region's build lays it, before it has a record.</summary>
public readonly record struct GroundPiece(string type, float x, float y, float rotation)
{
    public BaseObj toRecord()
    {
        var record = ObjFactory.create(type, x, y);
        record.originRotation = rotation;
        if (record.isMovable)
            record.rotation = rotation;
        return record;
    }
}
