/*
 * Sorts each type into a module, free or undefined, and takes both the module's price and its lock
 * from that one answer. The lock is a flag on the player, so nothing is stored here.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>The two building modules, each bought once to unlock its kinds.</summary>
public static class BuildingOpenPrices
{
    public const int TYPE_UNDEFINED = -1, TYPE_FREE = 0, TYPE_DEFENCE_2 = 1, TYPE_DECOR_2 = 2;

    /// <summary>
    /// The modules are matched first, and the price table decides the rest. STATION_TOWER_3 is in
    /// neither module but costs 30, so it is free to select.
    /// </summary>
    public static int getOpenType(string objType) => objType switch
    {
        ObjFactory.DEF_HEAL_POINT or ObjFactory.STATION_TOWER
            or ObjFactory.STATION_TOWER_2 or ObjFactory.STATION_TOWER_4 => TYPE_DEFENCE_2,
        ObjFactory.BUILDING_007 or ObjFactory.BUILDING_008 or ObjFactory.BUILDING_009
            or ObjFactory.BUILDING_WITH_PROPELLER or ObjFactory.BUILDING_WITH_VENTIL => TYPE_DECOR_2,
        _ => BuildingPrices.getPrice(objType).isEmpty() ? TYPE_UNDEFINED : TYPE_FREE,
    };

    public static Price getOpenPrice(string objType) => getOpenType(objType) switch
    {
        TYPE_DEFENCE_2 => Price.ofRes(400),
        TYPE_DECOR_2 => Price.ofTec(450),
        _ => Price.EMPTY,
    };

    /// <summary>
    /// An undefined type stays locked, as no flag stands behind it.
    /// </summary>
    public static bool isOpened(string objType) => getOpenType(objType) switch
    {
        TYPE_FREE => true,
        TYPE_DEFENCE_2 => Instance.GET.player.evBuildingsOpenedDefence2,
        TYPE_DECOR_2 => Instance.GET.player.evBuildingsOpenedDecor2,
        _ => false,
    };
}
