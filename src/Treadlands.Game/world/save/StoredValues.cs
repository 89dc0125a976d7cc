using System.Diagnostics.CodeAnalysis;

namespace Treadlands.Game.World;

/// <summary>Checks on what is read from a save. Each throws at a value that the game never writes.</summary>
internal static class StoredValues
{
    public static void require([DoesNotReturnIf(false)] bool isSound, string otherwise)
    {
        if (!isSound)
            throw new InvalidDataException($"The file holds {otherwise}.");
    }

    public static float finite(float value)
    {
        require(float.IsFinite(value), "a number that is not finite");
        return value;
    }

    public static float angle(float value) => finite(value) % 360;

    public static BaseObj createRecord(string? type, float originX, float originY)
    {
        require(!string.IsNullOrEmpty(type), "an object without a type");
        require(RegionsCache.isInTable(originX, originY), "an origin outside the world");
        // There is one player's tank, and it is not kept in files.
        require(type != ObjFactory.PLAYER, "the player's tank");
        return ObjFactory.create(type, originX, originY);
    }
}
