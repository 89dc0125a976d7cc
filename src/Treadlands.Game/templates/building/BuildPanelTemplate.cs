/*
 * Builds the build-mode button and its sliding panel inside the game screen. build() creates the
 * BuildBtnMainController first, since the action buttons and the toggle call into it, and later
 * gives it the toggle, the price elements and the slide function. kinds() lays out the scrolling
 * row of cards, actions() the buttons above it, and selection() the plate with the chosen kind's
 * name and price. The card list and the name plate both come from BuildingPicture.kinds(), so they
 * hold the same kinds.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Progression;

namespace Treadlands.Game.Templates;

/// <summary>The build button in the game screen's corner, and the panel beside and above it.</summary>
public static class BuildPanelTemplate
{
    // Canvas units. All sixteen cards fit a 16:9 window; upright, the actions leave the middle to the central button.
    private const float SIDE = 66, CARD_WIDTH = 44, ACTION_HEIGHT = 48, SPACING = 6;
    /// <summary>
    /// Three rows with two gaps: 66 + 2 * (6 + 48) = 174. The cards take 0 to 66 from the bottom,
    /// the actions 72 to 120, and the store button 126 to 174.
    /// </summary>
    private const float PANEL_HEIGHT = SIDE + 2 * (SPACING + ACTION_HEIGHT);
    private const float CENTRAL_BUTTON_LIFT = 20;

    private static readonly TextStyle CAPTION = Theme.STRONG with { size = 12 };

    public static void build(SceneObject screen, SceneObject centralButton)
    {
        var panel = screen.element("Build Panel").sized(UiRect.FILL, PANEL_HEIGHT).anchored(Anchor.BOTTOM, Theme.GAP);
        // The controller needs the panel now, but its toggle can be set only after the button
        // exists, because the button's click handler is main.onClick.
        var main = screen.add(new BuildBtnMainController { panel = panel });
        kinds(panel);
        actions(panel, main);
        var storeOpener = panel.add(new StoreBtnController());
        var store = panel.iconButton("Store", "ui/store", storeOpener.onStoreBtnClick, side: ACTION_HEIGHT)
            .anchored(Anchor.TOP_LEFT).get<UiRect>();

        var button = screen.element("Build Mode").sized(SIDE, SIDE).anchored(Anchor.BOTTOM_RIGHT, Theme.GAP)
            .surface(Theme.GLASS).onClick(main.onClick).pressedByKeys("B");
        main.toggle = button.get<Button>();
        var (open, close) = (button.icon("ui/build", 38), button.icon("ui/close", 28));
        // A fraction of 0 is closed and 1 is open. At 0 the panel is shifted by -(174 +
        // Theme.GAP), its full height and margin; at 1 the shift is 0 and the central button has
        // risen by 20. The two icons share one button and cross-fade, so at 0.5 each is half
        // visible.
        main.showSlide = fraction =>
        {
            panel.get<UiRect>().offset.Y = (fraction - 1) * (PANEL_HEIGHT + Theme.GAP);
            centralButton.get<UiRect>().offset.Y = fraction * CENTRAL_BUTTON_LIFT;
            (store.alpha, open.alpha, close.alpha) = (fraction, 1 - fraction, fraction);
        };
    }

    private static void kinds(SceneObject panel)
    {
        // The right inset of 66 + 6 keeps the tray clear of the build button in the corner.
        var tray = panel.element("Kinds").sized(null, SIDE).anchored(Anchor.BOTTOM_RIGHT, new Insets(0, 0, SIDE + SPACING, 0))
            .padded((5, 0)).surface(Theme.GLASS);
        var row = tray.element("View").sized(null, SIDE).padded((0, 5)).scrolling(horizontal: true).element("Content").row(3);
        foreach (var kind in BuildingPicture.kinds())
            card(row, kind);
    }

    private static void card(SceneObject row, BuildingPicture kind)
    {
        // The height is 66 - 10 = 56, which is what the view's padding of 5 above and below
        // leaves.
        var card = row.element(kind.type).sized(CARD_WIDTH, SIDE - 10);
        var selector = card.add(new BuildSelectorController(kind.type));
        card.onClick(selector.onSelect).with(new Panel { color = Theme.CARD, radius = 8 });
        selector.btnBg = card.cover("Face", "building/card");
        kind.drawIn(card.element("Well").sized(CARD_WIDTH, 42).anchored(Anchor.TOP), side: 37);

        var price = BuildingPrices.getPrice(kind.type);
        var tag = card.element("Price").sized(null, 14).anchored(Anchor.BOTTOM, 2).row(2);
        tag.icon(PriceTag.iconOf(price), 11);
        tag.text(PriceTag.textOf(price), CAPTION with { size = 11 });

        // The lock is a dark film over the whole card with a badge in its corner. The selector
        // holds the parent object, so film and badge are switched together.
        selector.lockObject = card.element("Lock").filling().with(new Panel { color = Theme.INK.withAlpha(0.45f), radius = 8 });
        selector.lockObject.element("Badge").sized(19, 19).anchored(Anchor.TOP_RIGHT, 1)
            .with(new Panel { color = Theme.INK, radius = 7 }).icon("ui/lock", 14, Theme.GOLD);
    }

    private static void actions(SceneObject panel, BuildBtnMainController main)
    {
        // Lifts both groups by 66 + 6 = 72, just above the row of cards.
        var aboveKinds = new Insets(0, 0, 0, SIDE + SPACING);
        var left = panel.element("Upkeep").anchored(Anchor.BOTTOM_LEFT, aboveKinds).row(SPACING);
        left.iconButton("Build Info", "ui/info", main.onInfoClick, side: ACTION_HEIGHT);
        action(left, "Remove", Texts.BUILD_REMOVE, "ui/remove", Theme.DANGER, button => button.onRemoveClick());
        action(left, "Repair", Texts.BUILD_REPAIR, "ui/repair", Theme.PLAIN, button => button.onRepairClick());

        var right = panel.element("Purchase").anchored(Anchor.BOTTOM_RIGHT, aboveKinds).row(SPACING);
        selection(right, main);
        action(right, "Place", Texts.askBuildBuyOk, "ui/build", Theme.PRIMARY, button => button.onPlaceClick())
            .sized(76, ACTION_HEIGHT);
    }

    /// <summary>
    /// Each button gets its own BuildBtnController, and the click passes that same instance to
    /// handle, so callers name only the method to run. The button is returned so that a caller can
    /// resize it, as Place does from 62 to 76 wide.
    /// </summary>
    private static SceneObject action(
        SceneObject row, string name, string caption, string icon, Color color, Action<BuildBtnController> handle)
    {
        var controller = new BuildBtnController();
        var button = row.element(name).sized(62, ACTION_HEIGHT).padded((0, 4)).column(1).surface(color, shading: 0.24f)
            .with(controller).onClick(() => handle(controller));
        button.icon(icon, 24);
        button.text(caption, CAPTION);
        return button;
    }

    private static void selection(SceneObject row, BuildBtnMainController main)
    {
        var plate = row.element("Selection").sized(110, ACTION_HEIGHT).padded((3, 5)).column(1).surface(Theme.GLASS);
        var names = plate.element("Name").with(new SelectedKindSwitch());
        // Each name is a child called by its type code, which SelectedKindSwitch compares with the
        // selected type to leave one visible. A different child name would keep that text hidden.
        foreach (var kind in BuildingPicture.kinds())
            names.text(kind.name, CAPTION with { color = Theme.MUTED }, kind.type);

        // Both currency icons are made here and handed to the controller as objects, beside a
        // price text that starts empty.
        var price = plate.element("Price").row(4, alignment: 0.5f);
        (main.priceImageRes, main.priceImageTec) = (price.icon("ui/res", 20).obj, price.icon("ui/tech", 20).obj);
        main.priceText = price.text("", Theme.STRONG, "Selected Price");
    }
}
