/*
 * Mounts turret weapons through ItemChooser and adds a second trade, the raising of a weapon's
 * level. whyNotRaised decides whether a level may be sold, both for the click in onLvlClick and
 * for the look of the card in updatePanel. A purchase stores the new level, mounts the weapon
 * again if it is in use and redraws the cards.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Weapons;

namespace Treadlands.Game.Progression;

/// <summary>Chooses the turret weapon, and sells the weapons' levels.</summary>
public sealed class ConfigTopClicksListener : ItemChooser
{
    private const int MESSAGE_ORDER = 15;

    private static readonly Color BG_COLOR = new(0.22f, 0.31f, 0.31f);

    public override StationItem[] items => StationItem.topWeapons;

    protected override int mountedId
    {
        get => player.config.getTopWeapon();
        set => player.config.setTopWeapon(value, player);
    }

    public void onLvlClick(int id)
    {
        ClickSound.createIfNeeded();
        if (whyNotRaised(id) is { } reason)
        {
            InfoDialogController2.showSimpleOneBtn(reason)?.setBgColor(BG_COLOR).setCanvasOrder(MESSAGE_ORDER);
            return;
        }

        // Level and price are fixed before the dialog opens, so the callback sets exactly the
        // level that was described and paid for.
        var next = lvlOf(id) + 1;
        var price = nextLvlPrice(id);
        var subText = $"{Texts.level}: {getLvlText(next)}\n{WeaponLvlDesc.get(id, next)}";
        BuyDialogController.showDialog(Texts.gunImprovement, subText, price.res, price.tech, BuyDialog.paying(price, () =>
        {
            player.weaponLvls.setLvl(id, next);
            // The mounted weapon is set again so that setTopWeapon runs with the new level already
            // stored.
            if (id == mountedId)
                player.config.setTopWeapon(id, player);
            // The items are built anew on each read, so this also brings the descriptions to the
            // new level.
            updatePanels();
        }));
    }

    protected override void updatePanel(StationItem item, IItemCard card)
    {
        base.updatePanel(item, card);
        var price = nextLvlPrice(item.id);
        var canRaise = whyNotRaised(item.id) == null && price.playerCanBuy();
        card.showLevel(getLvlText(lvlOf(item.id)), isMax: price == WeaponLvlPrice.LVL_MAX, canRaise);
    }

    private static int lvlOf(int id) => player.weaponLvls.getLvl(id);

    private static Price nextLvlPrice(int id) => WeaponLvlPrice.get(id, lvlOf(id));

    private static string getLvlText(int lvl) => lvl switch
    {
        1 => "I",
        2 => "II",
        3 => "III",
        4 => "IV",
        5 => "V",
        _ => $"{lvl}",
    };

    /// <summary>
    /// Gives the first obstacle found, or null if the level can be sold: the weapon is not owned,
    /// its prerequisite is below the required level, or no further level exists.
    /// </summary>
    private string? whyNotRaised(int id)
    {
        if (!owned.Contains(id))
            return Texts.gunLvlBuyRequired;
        if (WeaponCatalogue.find(id)?.turret?.prerequisite is { } first && lvlOf(first) < TurretWeapon.REQUIRED_LVL)
        {
            var title = StationItem.find(items, first)!.title;
            return $"{Texts.gunLvlRequired}: \n{title} {Texts.gunLvl}: {getLvlText(TurretWeapon.REQUIRED_LVL)}";
        }
        // A negative resource price marks the end of the levels and is not an amount to pay.
        return nextLvlPrice(id).res < 0 ? Texts.maxLvl : null;
    }
}
