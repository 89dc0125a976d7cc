/*
 * Keeps a building's place as a region and a cell within it, and converts that to and from a world
 * position or a cell number counted across the whole world. Saving writes the global cell numbers,
 * and loading brings them back through fromCellGlobalXY.
 */
using Treadlands.Game.World;

namespace Treadlands.Game.Core;

/// <summary>A bonus building that the player built at a build point.</summary>
public sealed record PlayerBuilding(int regionX, int regionY, int cellX, int cellY, string type)
{
    /// <summary>The building at a world position.</summary>
    public PlayerBuilding(float x, float y, string type)
        : this(Region.getIndexForWorldPosition(x), Region.getIndexForWorldPosition(y),
            Cell.getIndexInRegionForWorldPosition(x), Cell.getIndexInRegionForWorldPosition(y), type)
    {
        if (BuildConfig.IS_FULL_RELEASE)
            return;
        Log.info($"PlayerBuilding region: {regionX} / {regionY}, cell {cellX} / {cellY}, position {x} / {y}");
        // Compared exactly, so a position must be the very one that Cell gives for its cell index.
        // Any other is logged, and the building still stands at the computed cell.
        if (calcGlobalX() != x || calcGlobalY() != y)
            Log.error($"PlayerBuilding wrong calculation: {x} / {y} became {calcGlobalX()} / {calcGlobalY()}");
    }

    public static PlayerBuilding fromCellGlobalXY(int cellGlobalX, int cellGlobalY, string type)
    {
        // The quotient is the region and the remainder the cell: two regions' worth of cells plus
        // 7 gives region 2, cell 7, which calcCellGlobalX turns back into the same number.
        var (regionX, cellX) = Math.DivRem(cellGlobalX, Region.CELLS_IN_REGION);
        var (regionY, cellY) = Math.DivRem(cellGlobalY, Region.CELLS_IN_REGION);
        return new PlayerBuilding(regionX, regionY, cellX, cellY, type);
    }

    public int calcCellGlobalX() => regionX * Region.CELLS_IN_REGION + cellX;

    public int calcCellGlobalY() => regionY * Region.CELLS_IN_REGION + cellY;

    public XYInt2 calcCellGlobalXY() => new(calcCellGlobalX(), calcCellGlobalY());

    public float calcGlobalX() => Cell.getPositionForIndex(calcCellGlobalX());

    public float calcGlobalY() => Cell.getPositionForIndex(calcCellGlobalY());
}
