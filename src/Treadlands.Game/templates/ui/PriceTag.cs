/*
 * Builds a pill with an icon and an amount, and joins that pill as a component so that it can
 * repaint itself. show swaps price, icon and text, while onUpdate asks again whether the player
 * can pay, so the colours follow the player's funds without another call.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Progression;

namespace Treadlands.Game.Templates;

/// <summary>A price in one currency on a pill, lit while the player can pay it.</summary>
public sealed class PriceTag : Component, IPriceTag
{
    private readonly Panel pill;
    private readonly Image icon;
    private readonly Label amount;
    private Price price = Price.EMPTY;

    public PriceTag(SceneObject parent)
    {
        var tag = parent.pill("Price").sized(null, 22).padded(new Insets(5, 0, 8, 0));
        // This also makes the child named Icon, which is looked up just below.
        amount = tag.amount("ui/res", side: 15);
        amount.fontSize = 14;
        (pill, icon) = (tag.get<Panel>(), tag.find("Icon").get<Image>());
        tag.add(this);
    }

    public static string iconOf(Price price) => price.isShownInRes ? "ui/res" : "ui/tech";

    public static string textOf(Price price) => $"{price.shownAmount}";

    public void show(Price shown)
    {
        price = shown;
        amount.text = textOf(price);
        icon.sprite = Resources.sprite(iconOf(price));
        // Colours the new price at once instead of at the next update.
        onUpdate();
    }

    protected override void onUpdate() =>
        (pill.color, amount.color) = price.playerCanBuy() ? (Theme.AFFORDABLE, Theme.TEXT) : (Theme.WELL, Theme.WARNING);
}
