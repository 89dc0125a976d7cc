/*
 * Keeps three views of the same buildings: the list that is saved, a lookup by global cell, and a
 * count for each kind of bonus. All of them are rebuilt together in set, which loading calls
 * directly and add calls with the list extended by one, so the views cannot disagree after a
 * purchase.
 */
using Treadlands.Game.World;

namespace Treadlands.Game.Core;

/// <summary>The player's bonus buildings, by cell and counted by kind. They are never removed.</summary>
public sealed class PlayerBuildingsCache
{
    private readonly Dictionary<XYInt2, string> buildingsByGlobalCellPosition = [];
    private PlayerBuilding[] buildings = [];
    private int shieldRegenCount, hpCount, shieldCount, damageCount;

    public void set(IEnumerable<PlayerBuilding> newBuildings)
    {
        // Copied into a new array, so later changes to the caller's collection do not reach the
        // counts.
        buildings = [.. newBuildings];
        buildingsByGlobalCellPosition.Clear();
        // Assigning by index lets a later building replace an earlier one at the same cell, where
        // Add would throw.
        foreach (var building in buildings)
            buildingsByGlobalCellPosition[building.calcCellGlobalXY()] = building.type;

        shieldRegenCount = countOf(ObjFactory.PLAYER_BUILDING_1);
        hpCount = countOf(ObjFactory.PLAYER_BUILDING_2);
        shieldCount = countOf(ObjFactory.PLAYER_BUILDING_3);
        damageCount = countOf(ObjFactory.PLAYER_BUILDING_4);
    }

    public void add(PlayerBuilding newBuilding)
    {
        var cell = newBuilding.calcCellGlobalXY();
        if (buildingsByGlobalCellPosition.ContainsKey(cell))
            Log.error($"Duplicated building: {cell.x} / {cell.y}, {newBuilding.type}");
        else
            set([.. buildings, newBuilding]);
    }

    public IReadOnlyList<PlayerBuilding> get() => buildings;

    public IReadOnlyDictionary<XYInt2, string> getByGlobalCellPosition() => buildingsByGlobalCellPosition;

    public int getCount() => buildings.Length;

    public int getShieldRegenCount() => shieldRegenCount;

    public int getHpCount() => hpCount;

    public int getShieldCount() => shieldCount;

    public int getDamageCount() => damageCount;

    public int countOf(string type) => buildings.Count(building => building.type == type);
}
