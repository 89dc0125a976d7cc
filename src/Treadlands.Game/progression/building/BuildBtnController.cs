/*
 * Passes the clicks of the build panel through handle, which drops those that come too soon, and
 * leaves the change in the world to BuildController. Payment happens here: place charges once
 * placeCurrent reports success, and remove pays out once removeCurrent names the type it took from
 * the store. Both then show the amounts over the build cell.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Objects;

namespace Treadlands.Game.Progression;

/// <summary>The place, remove or repair button of the build panel: pays the price and hands out the refund.</summary>
public sealed class BuildBtnController : Component
{
    /// <summary>Seconds of real time, so that a double click acts once.</summary>
    private const float MIN_CLICK_INTERVAL = 0.5f;

    /// <summary>
    /// Negative infinity lets the first click through, however early it comes.
    /// </summary>
    private float lastClick = float.NegativeInfinity;

    private static BuildController build => Instance.GET.buildController;

    private static Player player => Instance.GET.player;

    public void onPlaceClick() => handle(place);

    public void onRemoveClick() => handle(remove);

    public void onRepairClick() => handle(build.repairCurrent);

    private void handle(Action action)
    {
        if (Time.unscaledTime - lastClick < MIN_CLICK_INTERVAL)
            return;

        lastClick = Time.unscaledTime;
        action();
        ClickSound.createIfNeeded();
    }

    private static void place()
    {
        var price = BuildingPrices.getPrice(build.selectedType);
        if (!price.playerCanBuy())
        {
            // A player short of both is told about resources, since those are looked at first.
            var lack = price.isEnoughRes() ? Texts.NOT_ENOUGH_TEC : Texts.NOT_ENOUGH_RES;
            Bubble2.create(player.x, player.y, Color.WHITE, lack, 0.65f);
        }
        else if (build.placeCurrent())
        {
            // Charged only after the building stands, so a refused cell costs nothing. The price
            // check has to come before, because placeCurrent does not look at prices.
            price.buyWithPlayer();
            showBubbles(price, isBuy: true);
        }
    }

    private static void remove()
    {
        if (build.removeCurrent() is not { } type)
            return;

        var refund = BuildingPrices.getReturnPrice(type);
        player.earn(refund.res, refund.tech);
        showBubbles(refund, isBuy: false);
    }

    private static void showBubbles(Price price, bool isBuy)
    {
        var cell = build.currentBuildCell();
        var sign = isBuy ? "-" : "+";
        // Two bubbles move 0.75 of a cell to either side so as not to cover each other; a single
        // one stays centred.
        var apart = price is { res: > 0, tech: > 0 } ? 0.75f * CELL : 0;
        if (price.res > 0)
            Bubble2.create(cell.x - apart, cell.y, ResourcesObjBehaviour.bubbleColor, sign + price.res, 1);
        if (price.tech > 0)
            Bubble2.create(cell.x + apart, cell.y, ResTechObjBehaviour.bubbleColor, sign + price.tech, 1);
    }
}
