/*
 * Supplies ItemChooser with the tank bodies, their own prices and their own set of purchases, and
 * mounts one by writing its id to the player's config.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Progression;

/// <summary>Chooses the tank's body.</summary>
public sealed class ConfigTankTypeClicksListener : ItemChooser
{
    public override StationItem[] items => StationItem.tankTypes;

    /// <summary>
    /// Bodies are kept apart from the purchased weapons, which the base class would otherwise check
    /// and add to.
    /// </summary>
    protected override HashSet<int> owned => player.purchasedTanks;

    protected override int mountedId
    {
        get => player.config.tankType;
        set => player.config.tankType = value;
    }

    protected override Price priceOf(int id) => PlayerTankType.getPrice(id);

    protected override void showBuyDialog(StationItem item, Price price, OnBuyClick buy) =>
        BuyDialogController2.showDialog(item.title, item.description, price.res, price.tech, buy);
}
