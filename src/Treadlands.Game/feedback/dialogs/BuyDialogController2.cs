/*
 * Opens a purchase dialog from its own prefab and fills it through offer, which writes the price
 * text as commonBuy, a colon and the amount.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The buy dialog whose buy button states the price.</summary>
public sealed class BuyDialogController2 : BuyDialog
{
    private static readonly PrefabCache PREFAB = new("prefabs/Canvas Buy 2");

    protected override string pricePrefix => Texts.commonBuy;

    public static void showDialog(string text, string? subText, int priceRes, int priceTech, OnBuyClick onBuyClick) =>
        PREFAB.instantiate<BuyDialogController2>()?.offer(text, subText, new Price(priceRes, priceTech), onBuyClick);
}
