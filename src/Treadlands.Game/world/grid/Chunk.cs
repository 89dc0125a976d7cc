namespace Treadlands.Game;

/// <summary>2 × 2 cells: the unit in which the world gets and loses its scene objects.</summary>
public sealed class Chunk(int inRegionIndexX, int inRegionIndexY)
{
    public const int CELLS_IN_CHUNK = 2;
    public const int POINTS_IN_CHUNK = CELLS_IN_CHUNK * Cell.POINTS_IN_CELL;

    public readonly int inRegionIndexX = inRegionIndexX;
    public readonly int inRegionIndexY = inRegionIndexY;

    /// <summary>What stands or moves here, in order of arrival. Records join and leave through <see cref="BaseObj"/>.</summary>
    public readonly List<BaseObj> objects = [];

    /// <summary>Ground tiles, transitions, edge shadows and ground decor.</summary>
    public readonly List<BaseObj> decor = [];

    /// <summary>In the window around the camera, so that its records have scene objects.</summary>
    public bool isActive;

    /// <summary>One 2 × 2 tile covers the whole chunk.</summary>
    public bool isBigGround;

    public static int globalChunkIndexForPosition(float position) => (int)(position / POINTS_IN_CHUNK);
}
