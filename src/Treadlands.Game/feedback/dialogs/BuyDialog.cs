using Treadlands.Game.Core;

namespace Treadlands.Game.Feedback;

/// <summary>Pays for a purchase and applies it; answers <see cref="BuyDialog.SHOULD_CLOSE"/> to close the dialog.</summary>
public delegate int OnBuyClick();

/// <summary>Asks before a purchase. It calls back only when the player holds the price, and takes nothing itself.</summary>
public abstract class BuyDialog : Dialog
{
    public const int NOTHING_NEEDED = 0;
    public const int SHOULD_CLOSE = 1;

    private static readonly Color CANNOT_PAY = new(0.5f, 0.5f, 0.5f);

    public Label textView = null!, subTextView = null!, textViewPrice = null!;
    public Sprite iconRes = null!, iconTech = null!;
    public Image image = null!;
    public SceneObject buyBtnObj = null!;
    private Price price = Price.EMPTY;
    private OnBuyClick onBuyClick = null!;

    protected abstract string pricePrefix { get; }

    /// <summary>The usual callback: takes the price if the player still holds it, applies the purchase, and closes.</summary>
    public static OnBuyClick paying(Price price, Action apply) => () =>
    {
        if (price.playerCanBuy())
        {
            price.buyWithPlayer();
            apply();
        }
        return SHOULD_CLOSE;
    };

    public void onBuyBtnClick()
    {
        ClickSound.createIfNeeded();
        if (price.playerCanBuy() && onBuyClick() == SHOULD_CLOSE)
            obj.destroy();
    }

    public void onCancelClick() => close();

    protected void offer(string text, string? subText, Price price, OnBuyClick onBuyClick)
    {
        this.price = price;
        this.onBuyClick = onBuyClick;
        textView.text = text;
        subTextView.obj.active = subText != null;
        subTextView.text = subText ?? "";
        textViewPrice.text = $"{pricePrefix}: {price.shownAmount}";
        image.sprite = price.isShownInRes ? iconRes : iconTech;
        if (!price.playerCanBuy())
            buyBtnObj.get<Graphic>().color = CANNOT_PAY;
    }
}
