namespace Treadlands.Game;

/// <summary>Build mode and the store of the buildings placed in it.</summary>
public sealed partial class BuildController
{
    private readonly Dictionary<XYInt2, List<BaseObj>> buildings = [];

    public bool buidModeEnabled { get; private set; }

    /// <summary>The store by region index, for looking without making a list.</summary>
    public IReadOnlyDictionary<XYInt2, List<BaseObj>> getBuildings() => buildings;

    public List<BaseObj> getBuildingsInRegion(float worldX, float worldY) =>
        getBuildingsInRegionIndex(Region.getIndexForWorldPosition(worldX), Region.getIndexForWorldPosition(worldY));

    public List<BaseObj> getBuildingsInRegionIndex(int regionIndexX, int regionIndexY)
    {
        var index = new XYInt2(regionIndexX, regionIndexY);
        if (!buildings.TryGetValue(index, out var list))
            buildings[index] = list = [];
        return list;
    }

    public void loadIfNot()
    {
    }

    public void cycle()
    {
    }

    public void save()
    {
    }
}
