namespace Treadlands.Game.World;

/// <summary>The smallest square of the grid. The object of cell i stands at i × 62.</summary>
public static class Cell
{
    public const int POINTS_IN_CELL = 62;
    public const int HALF_CELL = POINTS_IN_CELL / 2;
    public const float ALMOST_POINTS_IN_CELL = 0.99f * POINTS_IN_CELL;

    public static int getIndexForPosition(float position) => (int)(position / POINTS_IN_CELL);

    public static float getPositionForIndex(int index) => (float)index * POINTS_IN_CELL;

    /// <summary>The nearest point at which a cell's object would stand.</summary>
    public static float roundToCell(float position) => getPositionForIndex(getIndexForPosition(position + HALF_CELL));

    public static int getIndexInRegionForWorldPosition(float position) =>
        getIndexForPosition(Region.getInRegionPosition(position));
}
