namespace Treadlands.Game.World;

/// <summary>A tile, transition, edge shadow or ground decor as a region's build lays it.</summary>
public readonly record struct GroundPiece(string type, float x, float y, float rotation)
{
    /// <summary>
    /// Whether it needs a record for its scene object's behaviour: the menu's top region lays the stones and logs of its
    /// start region as ground.
    /// </summary>
    public bool needsRecord => BaseObj.isActiveDecorType(type);

    public SceneObject? createSceneObject() => ObjFactory.createGameObj(type, x, y, rotation);

    public BaseObj toRecord()
    {
        var record = ObjFactory.create(type, x, y);
        record.originRotation = rotation;
        if (record.isMovable)
            record.rotation = rotation;
        return record;
    }
}
