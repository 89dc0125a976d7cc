namespace Treadlands.Game;

// Every building that the player has placed, by region. The world save brings back copies of these records,
// so a building in the world is matched with its record here by type and origin, never by identity.
public sealed partial class BuildController
{
    private Dictionary<XYInt2, List<BaseObj>> buildings = [];
    private bool loaded;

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
        if (!loaded)
            buildings = BuildingSaveStructures.load();
        loaded = true;
    }

    /// <summary>Every building starts a run whole, and so must its copy in a region of the world save.</summary>
    public void restoreCopiesIn(IEnumerable<Region> savedRegions)
    {
        foreach (var region in savedRegions)
        {
            foreach (var building in buildings.GetValueOrDefault(new XYInt2(region.globalIndexX, region.globalIndexY)) ?? [])
            {
                var neighbours = region.findChunkForPosition(building.x, building.y)?.objects;
                if (neighbours?.Find(record => ProjectUtils.isSameTypeAndOrigin(record, building)) is { } copy)
                    LifeController.resurrect(copy);
            }
        }
    }

    public void save() => BuildingSaveStructures.save(buildings);
}
