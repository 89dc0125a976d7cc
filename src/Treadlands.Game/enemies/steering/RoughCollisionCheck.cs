using Treadlands.Game.Core;

namespace Treadlands.Game.Enemies;

/// <summary>Tells the steering which points are taken by something that stands still.</summary>
public static class RoughCollisionCheck
{
    /// <summary>Half the side of the square that a blocking record occupies.</summary>
    private const float COLLISION_DIST = 0.8f * CELL;

    /// <summary>Looks in the point's own chunk only; where no region is loaded nothing blocks.</summary>
    public static bool hasCollisionSimple(float x, float y)
    {
        if (Instance.GET.gameData.getChunkForPosition(x, y) is not { } chunk)
            return false;

        foreach (var record in chunk.objects)
        {
            var blocks = record.shouldCheckRoutingCollision && !record.isDeath;
            if (blocks && ProjectMath.isNearRough(x, y, record.x, record.y, COLLISION_DIST))
                return true;
        }

        return false;
    }
}
