using Treadlands.Game.Core;
using Treadlands.Game.Screens;

namespace Treadlands.Game.Templates;

/// <summary>
/// The parts that screens and dialogs are put together from. Each adds a child and answers it, or the component to fill:
/// <code>
/// var dialog = o.add(new ExampleDialog());
/// var frame = o.dialog(dialog.onBgClick);
/// frame.heading(TextKey.StoreTitle, "ui/store").closeButton(dialog.onBgClick);
/// frame.list().listRow("Laser", "ui/damage", dialog.onLaserClick).title.text = Texts.CONFIG_LASER;
/// frame.buttonRow().button(TextKey.CommonOk, dialog.onOkClick, Theme.PRIMARY).growing();
/// </code>
/// </summary>
public static class UiKit
{
    private const float BUTTON_SIDE = 46;

    /// <summary>Makes a root a dialog: a ground that dims and takes the clicks, and a framed column, which it answers.</summary>
    public static SceneObject dialog(this SceneObject root, Action onBgClick, float width = 400)
    {
        root.canvas(Theme.DIALOG_ORDER).with(new FadeIn());
        root.element("Background").filling().with(new Panel { color = Theme.DIM })
            .with(new Button(onBgClick) { isBackdrop = true });
        return root.element("Frame").sized(width, null).anchored(Anchor.CENTRE, Theme.GAP).padded(16).column(12).with(new Panel
        {
            color = Theme.FRAME, radius = 18, shading = 0.22f, borderColor = Theme.EDGE, borderWidth = 1.5f, shadow = 14,
        });
    }

    /// <summary>A dialog's top row: an icon and a title. What is added to it stands at its right end.</summary>
    public static SceneObject heading(this SceneObject frame, Caption title, string icon)
    {
        var row = frame.element("Heading").sized(null, 36).row(10);
        row.icon(icon, 28, Theme.ACCENT);
        row.text(title, Theme.TITLE.left with { wraps = false }, "Title").obj.growing();
        return row;
    }

    /// <summary>The heading of a dialog that sells: it ends with the wallet and a button that closes.</summary>
    public static void shopHeading(this SceneObject frame, Caption title, string icon, Action onClose)
    {
        var heading = frame.heading(title, icon);
        heading.wallet();
        heading.closeButton(onClose);
    }

    public static Label text(this SceneObject parent, Caption caption, TextStyle? style = null, string name = "Text")
    {
        style ??= Theme.BODY;
        var label = parent.element(name).add(new Label
        {
            text = caption.text, fontSize = style.size, color = style.color, bold = style.bold, wraps = style.wraps,
            alignment = style.alignment,
        });
        if (caption.key is { } key)
            label.obj.add(new LocalText(key));
        return label;
    }

    public static Image icon(this SceneObject parent, string sprite, float side, Color? tint = null, string name = "Icon") =>
        parent.element(name).sized(side, side).image(sprite, tint).get<Image>();

    /// <summary>A picture stretched over the whole of its parent.</summary>
    public static Image cover(this SceneObject parent, string name, string sprite, Color? tint = null)
    {
        var image = parent.element(name).filling().image(sprite, tint).get<Image>();
        image.stretches = true;
        return image;
    }

    /// <summary>Gives an element a rounded, edged face. Unlike the other parts it adds no child.</summary>
    public static SceneObject surface(this SceneObject obj, Color color, float radius = 12, float shading = 0.12f) =>
        obj.with(new Panel { color = color, radius = radius, shading = shading, borderColor = Theme.EDGE });

    /// <summary>A button with nothing on it yet: a row, centred.</summary>
    public static SceneObject blankButton(this SceneObject parent, Action onClick, Color? color = null, string name = "Button") =>
        parent.element(name).sized(null, BUTTON_SIDE).padded((14, 0)).row(8, alignment: 0.5f)
            .surface(color ?? Theme.PLAIN, shading: 0.24f).onClick(onClick);

    /// <summary>A button with a label, and maybe an icon before it.</summary>
    public static SceneObject button(
        this SceneObject parent, Caption caption, Action onClick,
        Color? color = null, string? icon = null, string name = "Button")
    {
        var button = parent.blankButton(onClick, color, name);
        if (icon != null)
            button.icon(icon, 22);
        button.text(caption, Theme.STRONG);
        return button;
    }

    /// <summary>The label of a <see cref="button"/>.</summary>
    public static Label label(this SceneObject button) => button.find("Text").get<Label>();

    /// <summary>A square button with only an icon, by default in the look of those that lie on the world.</summary>
    public static SceneObject iconButton(
        this SceneObject parent, string name, string icon, Action onClick, Color? color = null, float side = BUTTON_SIDE)
    {
        var button = parent.element(name).sized(side, side).surface(color ?? Theme.GLASS).onClick(onClick);
        button.icon(icon, side * 0.6f);
        return button;
    }

    public static SceneObject closeButton(this SceneObject heading, Action onClick) =>
        heading.iconButton("Close", "ui/close", onClick, Theme.PLAIN, side: 34).pressedByBack();

    /// <summary>Makes a button the one that the back key presses: where several are, the first that is active.</summary>
    public static SceneObject pressedByBack(this SceneObject button)
    {
        button.get<Button>().isBack = true;
        return button;
    }

    /// <summary>Makes a button the only answer of a message: the back key, Enter and the space bar press it.</summary>
    public static SceneObject onlyAnswer(this SceneObject button) =>
        button.pressedByBack().pressedByKeys(Button.ONLY_ANSWER_KEYS);

    /// <summary>Makes a button the yes of a question: see <see cref="Button.CONFIRMING_KEYS"/>.</summary>
    public static SceneObject confirming(this SceneObject button) => button.pressedByKeys(Button.CONFIRMING_KEYS);

    /// <summary>Makes the keys click a button, as the pointer would: named as <see cref="Input.reportKeyPress"/> names them.</summary>
    public static SceneObject pressedByKeys(this SceneObject button, string keys)
    {
        button.get<Button>().keys = keys;
        return button;
    }

    /// <summary>The row for the icon buttons in a screen's upper right corner.</summary>
    public static SceneObject cornerRow(this SceneObject screen) =>
        screen.element("Corner Buttons").anchored(Anchor.TOP_RIGHT, Theme.GAP).row(6);

    /// <summary>The row at a dialog's foot. Its buttons should be growing, and the main one last.</summary>
    public static SceneObject buttonRow(this SceneObject frame) => frame.element("Buttons").row(10);

    /// <summary>An icon and a number beside it, such as a price. Answers the number's label; the row is its parent.</summary>
    public static Label amount(this SceneObject parent, string icon, string text = "", float side = 22)
    {
        var row = parent.element("Amount").row(5);
        row.icon(icon, side);
        return row.text(text, Theme.STRONG.left);
    }

    /// <summary>What the player holds of both currencies, kept current.</summary>
    public static SceneObject wallet(this SceneObject parent)
    {
        var wallet = parent.pill("Wallet");
        wallet.amount("ui/res", side: 20).obj.add(new ResPrinter());
        wallet.amount("ui/tech", side: 20).obj.add(new TechPrinter());
        return wallet;
    }

    public static SceneObject pill(this SceneObject parent, string name) =>
        parent.element(name).sized(null, 30).padded((10, 0)).row(10, alignment: 0.5f)
            .with(new Panel { color = Theme.WELL, radius = 15 });

    /// <summary>A list that scrolls when the dialog runs out of height, in as many columns as fit. Answers its content.</summary>
    public static SceneObject list(this SceneObject frame, float leastRowWidth = 300) =>
        frame.element("List").anchored(Anchor.CENTRE, new Insets(0, 0, -10, 0)).padded(new Insets(0, 0, 10, 0))
            .growing().scrolling().element("Content").grid(leastRowWidth, Theme.GAP);

    /// <summary>A card to click: a picture, a title and a description. What is added to it stands at its right end.</summary>
    public static ListRow listRow(this SceneObject list, string name, string picture, Action onClick)
    {
        var row = list.element(name).padded(8).row(10).surface(Theme.CARD).onClick(onClick);
        var well = row.element("Well").sized(56, 56).with(new Panel { color = Theme.PICTURE_GROUND, radius = 9, shading = 0.3f });
        var image = well.icon(picture, 50, name: "Picture");
        var texts = row.element("Texts").growing().column(1);
        var title = texts.element("Title Line").row(6).text("", Theme.STRONG.left with { size = 16 }, "Title");
        title.obj.growing();
        var description = texts.text("", Theme.NOTE.left with { size = 13 }, "Description");
        return new ListRow(row, row.get<Panel>(), image, title, description);
    }
}
