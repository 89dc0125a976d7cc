using Treadlands.Game.World;

namespace Treadlands.Game.Objects;

/// <summary>Things that come into the world in the middle of play and never come back once they are gone.</summary>
public static class TemporaryObjects
{
    public static void place(string type, float x, float y) => place(ObjFactory.create(type, x, y));

    public static void place(BaseObj record)
    {
        record.removeOnDeath = true;
        record.updateBaseChunk();
        record.getOrCreate();
    }
}
