/*
 * Builds the message dialogs and the purchase dialogs, each under the prefab path it is registered
 * with in define. Each builder puts a controller on the given object, lays out the frame with the
 * controller's methods as click handlers, and hands the labels, buttons and images back to the
 * controller's fields. The two message dialogs share message, and the two purchase dialogs share
 * purchase, cancelRow and priceLine.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Templates;

/// <summary>The two text dialogs and the two buy dialogs.</summary>
public static class DialogTemplates
{
    public static void define()
    {
        Template.define("prefabs/Canvas Info", info);
        Template.define("prefabs/Canvas Info 2", info2);
        Template.define("prefabs/Canvas Buy", buy);
        Template.define("prefabs/Canvas Buy 2", buy2);
    }

    private static void info(SceneObject o)
    {
        // The controller comes first, because the frame and its buttons are wired to methods of
        // this very instance.
        var dialog = o.add(new InfoDialogController());
        (var frame, dialog.textView) = message(o, dialog);
        frame.button(TextKey.CommonOk, dialog.onOkClick, Theme.PRIMARY, name: "OK").onlyAnswer();
    }

    private static void info2(SceneObject o)
    {
        var dialog = o.add(new InfoDialogController2());
        (var frame, dialog.textView) = message(o, dialog);
        // The panel is the one that the frame already carries, so this has to follow message,
        // which makes the frame.
        dialog.bgImage = frame.get<Panel>();
        var buttons = frame.buttonRow();
        // Without Cancel, OK is what the back key presses, and the space bar too: opening the dialog gives it its keys.
        dialog.cancelBtn = buttons.button(TextKey.CommonCancel, dialog.onCancelClick, name: "Cancel").growing().pressedByBack();
        dialog.textViewCancel = dialog.cancelBtn.label();
        dialog.okBtn = buttons.button(TextKey.CommonOk, dialog.onOkClick, Theme.PRIMARY, name: "OK").growing().pressedByBack()
            .get<Button>();
        dialog.textViewOk = dialog.okBtn.obj.label();
    }

    /// <summary>
    /// Makes the frame, the badge on its top edge and an empty label. The caller stores the label
    /// in its own controller, as the parameter is only the common Dialog type.
    /// </summary>
    private static (SceneObject frame, Label text) message(SceneObject o, Dialog dialog)
    {
        var frame = o.dialog(dialog.onBgClick).padded(new Insets(20, 40, 20, 18));
        // A radius of 27 is half of 54, which makes the badge a disc. MessageBadge goes on the
        // icon's own object, since it looks for its Image there.
        frame.element("Badge").floating().sized(54, 54).anchored(Anchor.TOP, new Insets(0, -25, 0, 0))
            .with(new Panel { color = Theme.WELL, radius = 27, borderColor = Theme.PRIMARY, borderWidth = 2.5f })
            .icon("ui/info", 32).obj.add(new MessageBadge(dialog));
        var text = frame.text("", name: "Message");
        text.obj.padded(new Insets(0, 0, 0, 6));
        return (frame, text);
    }

    /// <summary>
    /// Shows the price on a line of its own above the buttons, so the buy button has a text label,
    /// which the controller receives too.
    /// </summary>
    private static void buy(SceneObject o)
    {
        var dialog = o.add(new BuyDialogController());
        var frame = purchase(o, dialog);
        priceLine(frame.element().pill("Price").sized(null, 36).padded((16, 0)), dialog);
        dialog.buyBtnObj = cancelRow(frame, dialog)
            .button(TextKey.CommonBuy, dialog.onBuyBtnClick, Theme.PRIMARY, name: "Buy").growing().confirming();
        dialog.buyBtnText = dialog.buyBtnObj.label();
    }

    private static void buy2(SceneObject o)
    {
        var dialog = o.add(new BuyDialogController2());
        var frame = purchase(o, dialog);
        // The button is made blank because the price line becomes its content; buyBtnText is not
        // set in this variant. It takes 1.5 shares of the row against Cancel's one.
        dialog.buyBtnObj = cancelRow(frame, dialog).blankButton(dialog.onBuyBtnClick, Theme.PRIMARY, "Buy").growing(1.5f).confirming();
        priceLine(dialog.buyBtnObj, dialog);
    }

    private static SceneObject purchase(SceneObject o, BuyDialog dialog)
    {
        var frame = o.dialog(dialog.onBgClick).padded(20);
        dialog.textView = frame.text("", Theme.TITLE with { size = 20 }, "Title");
        dialog.subTextView = frame.text("", Theme.NOTE with { size = 16 }, "Description");
        // The controller gets the sprites of both currencies, while the price image made by
        // priceLine starts out as ui/res.
        dialog.iconRes = Resources.sprite("ui/res");
        dialog.iconTech = Resources.sprite("ui/tech");
        return frame;
    }

    /// <summary>
    /// The row may be a plain element or a button: buy passes a pill, buy2 the buy button itself.
    /// </summary>
    private static void priceLine(SceneObject row, BuyDialog dialog)
    {
        dialog.textViewPrice = row.text("", Theme.STRONG);
        dialog.image = row.icon("ui/res", 24);
    }

    /// <summary>
    /// Adds Cancel and returns the row, so that the caller's buy button lands after it.
    /// </summary>
    private static SceneObject cancelRow(SceneObject frame, BuyDialog dialog)
    {
        var buttons = frame.buttonRow();
        buttons.button(TextKey.CommonCancelLow, dialog.onCancelClick, name: "Cancel").growing().pressedByBack();
        return buttons;
    }
}
