/*
 * Holds a fixed price and tests a player's two balances against it without deducting.
 */
namespace Treadlands.Game;

/// <summary>What a tank type costs.</summary>
public sealed class PriceInfo(int res, int tech)
{
    public readonly int res = res;
    public readonly int tech = tech;

    public bool canBuy(Player player) => player.resources >= res && player.technology >= tech;
}
