/*
 * Opens a purchase dialog from its prefab. The shorter showDialog overloads pass null for what
 * they leave out and end in the longest, which creates the dialog, fills it through offer and may
 * rename the buy button.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>The buy dialog with a price line above its buttons.</summary>
public sealed class BuyDialogController : BuyDialog
{
    private static readonly PrefabCache PREFAB = new("prefabs/Canvas Buy");

    public Label buyBtnText = null!;

    protected override string pricePrefix => Texts.price;

    public static void showDialog(string text, int priceRes, int priceTech, OnBuyClick onBuyClick) =>
        showDialog(text, null, null, priceRes, priceTech, onBuyClick);

    public static void showDialog(string text, string? subText, int priceRes, int priceTech, OnBuyClick onBuyClick) =>
        showDialog(text, subText, null, priceRes, priceTech, onBuyClick);

    /// <summary>
    /// The callback must return SHOULD_CLOSE for a purchase to close the dialog; with another
    /// result it stays open.
    /// </summary>
    public static void showDialog(
        string text, string? subText, string? buyTextOverride, int priceRes, int priceTech, OnBuyClick onBuyClick)
    {
        if (PREFAB.instantiate<BuyDialogController>() is not { } dialog)
            return;
        dialog.offer(text, subText, new Price(priceRes, priceTech), onBuyClick);
        // A null override keeps the label's template text.
        if (buyTextOverride != null)
            relabel(dialog.buyBtnText, buyTextOverride);
    }
}
