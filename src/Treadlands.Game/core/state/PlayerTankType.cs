/*
 * Maps each hull id to its price, and the same table decides which ids exist. The ids are written
 * to the player's saves, so renumbering them would change the hull of a stored game.
 */
namespace Treadlands.Game.Core;

/// <summary>The seven hulls and their prices.</summary>
public static class PlayerTankType
{
    public const int T01 = 1;
    public const int T02 = 2;
    public const int T03 = 3;
    public const int T04 = 4;
    public const int T05 = 5;
    public const int T06 = 6;
    public const int T07 = 7;

    private static readonly Dictionary<int, Price> PRICES = new()
    {
        [T01] = new(0, 0),
        [T02] = new(0, 500),
        [T03] = new(100, 0),
        [T04] = new(1000, 0),
        [T05] = new(0, 825),
        [T06] = new(0, 1025),
        [T07] = new(1145, 0),
    };

    /// <summary>
    /// Throws for an id outside the table; isKnown tells beforehand.
    /// </summary>
    public static Price getPrice(int id) => PRICES[id];

    public static bool isKnown(int id) => PRICES.ContainsKey(id);
}
