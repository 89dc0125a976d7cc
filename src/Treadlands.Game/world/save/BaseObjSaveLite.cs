namespace Treadlands.Game.World;

/// <summary>The stored form of a piece of ground: type, origin and rotation.</summary>
public struct BaseObjSaveLite
{
    public string? t;
    public float ox, oy, or;

    public static BaseObjSaveLite of(GroundPiece piece) => new() { t = piece.type, ox = piece.x, oy = piece.y, or = piece.rotation };

    public readonly GroundPiece restore()
    {
        StoredValues.requirePlaceable(t, ox, oy);
        return new GroundPiece(t, ox, oy, StoredValues.angle(or));
    }
}
