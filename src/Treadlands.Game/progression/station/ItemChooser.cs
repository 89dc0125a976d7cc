/*
 * Runs a list of items that are mounted if owned and offered for sale if not. Subclasses supply
 * the items, the mounted id and, where they differ, the owned set, prices and restrictions.
 * applyOrBuy leads to applyIfAllowed either directly or through the purchase callback, and every
 * change ends in updatePanels, which redraws the cards and then the station dialog beneath.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Weapons;

namespace Treadlands.Game.Progression;

/// <summary>A list over the configuration dialog: a click mounts an owned item and offers any other for sale.</summary>
public abstract class ItemChooser : Dialog
{
    /// <summary>By id; the template makes one for each of <see cref="items"/>.</summary>
    public readonly Dictionary<int, IItemCard> cards = [];

    public abstract StationItem[] items { get; }

    protected static Player player => Instance.GET.player;

    protected virtual HashSet<int> owned => player.purchasedWeapon;
    protected abstract int mountedId { get; set; }

    public void applyOrBuy(StationItem item)
    {
        ClickSound.createIfNeeded();
        if (owned.Contains(item.id))
        {
            applyIfAllowed(item.id);
            return;
        }
        var price = priceOf(item.id);
        showBuyDialog(item, price, BuyDialog.paying(price, () =>
        {
            // Ownership is recorded before mounting is tried, so an item that is forbidden at the
            // moment is still kept.
            owned.Add(item.id);
            applyIfAllowed(item.id);
        }));
    }

    protected virtual Price priceOf(int id) => Price.ofRes(WeaponPrice.get(id));

    protected virtual bool isForbidden(int id) => false;

    protected virtual void showBuyDialog(StationItem item, Price price, OnBuyClick buy) =>
        BuyDialogController.showDialog(item.title, item.description, price.res, price.tech, buy);

    protected virtual void updatePanel(StationItem item, IItemCard card) =>
        card.show(item, stateOf(item.id), priceOf(item.id));

    protected override void onStart() => updatePanels();

    protected void updatePanels()
    {
        // Each item needs an entry in cards under its id, or the lookup throws.
        foreach (var item in items)
            updatePanel(item, cards[item.id]);
        ConfigDialogClicksListener.notifyUpdateRequired();
    }

    /// <summary>
    /// The first match wins, so an item that is both forbidden and mounted shows as Forbidden.
    /// </summary>
    private ItemState stateOf(int id) =>
        !owned.Contains(id) ? ItemState.ForSale
        : isForbidden(id) ? ItemState.Forbidden
        : id == mountedId ? ItemState.Mounted : ItemState.Owned;

    private void applyIfAllowed(int id)
    {
        if (!isForbidden(id))
        {
            mountedId = id;
            obj.destroy();
        }
        // Runs even after the chooser is destroyed, because it also tells the station dialog to
        // show the newly mounted item.
        updatePanels();
    }
}
