/*
 * Holds the build price of each kind in one table and works out the refund from it. The table also
 * decides what can be built: BuildingOpenPrices and the loader of saved buildings both go by
 * whether the price is empty. Taking a row out therefore also drops the saved buildings of that
 * type when they are loaded.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>What each kind of build mode costs, and what demolishing it gives back.</summary>
public static class BuildingPrices
{
    private const float RETURN_RATIO = 0.75f;

    private static readonly Dictionary<string, Price> PRICES = new()
    {
        [ObjFactory.BARRAGE] = Price.ofRes(4),
        [ObjFactory.BARRAGE_2] = Price.ofRes(2),
        [ObjFactory.BARRAGE_3] = Price.ofRes(2),
        [ObjFactory.STONE] = Price.ofRes(5),
        [ObjFactory.DEF_POINT] = Price.ofTec(45),
        [ObjFactory.DEF_HEAL_POINT] = Price.ofTec(55),
        [ObjFactory.STATION] = Price.ofRes(300),
        [ObjFactory.STATION_TOWER] = Price.ofRes(50),
        [ObjFactory.STATION_TOWER_2] = Price.ofTec(80),
        [ObjFactory.STATION_TOWER_3] = Price.ofRes(30),
        [ObjFactory.STATION_TOWER_4] = Price.ofTec(90),
        [ObjFactory.BUILDING_007] = Price.ofRes(10),
        [ObjFactory.BUILDING_008] = Price.ofRes(10),
        [ObjFactory.BUILDING_009] = Price.ofRes(10),
        [ObjFactory.BUILDING_WITH_PROPELLER] = Price.ofTec(15),
        [ObjFactory.BUILDING_WITH_VENTIL] = Price.ofTec(15),
    };

    /// <summary>Empty for a type that cannot be built.</summary>
    public static Price getPrice(string type) => PRICES.GetValueOrDefault(type, Price.EMPTY);

    public static Price getReturnPrice(string type)
    {
        // Three quarters rounded down, but at least 1 for anything paid: 45 gives 33, 5 gives 3,
        // and 1 would give 1 instead of 0. A currency that was not paid stays at 0.
        static int refundOf(int paid) => paid <= 0 ? 0 : Math.Max(1, (int)(paid * RETURN_RATIO));

        var price = getPrice(type);
        return new Price(refundOf(price.res), refundOf(price.tech));
    }
}
