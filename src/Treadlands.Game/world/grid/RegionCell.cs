using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>The address of a fixed place: a region and a cell in it.</summary>
public sealed record RegionCell(XYInt2 region, XYInt2 cellInRegion)
{
    public static RegionCell create(int regionX, int regionY, int cellX, int cellY) =>
        new(new(regionX, regionY), new(cellX, cellY));
}
