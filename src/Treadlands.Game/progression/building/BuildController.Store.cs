using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

// Every building that the player has placed, by region. The world save holds copies of these records,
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

    public void save() => BuildingSaveStructures.save(buildings);
}
