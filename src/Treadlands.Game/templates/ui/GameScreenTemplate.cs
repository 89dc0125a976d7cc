/*
 * Assembles the interface of the game scene on one canvas: tint, control circle, quest arrow,
 * information panel, build panel, central button, corner buttons and frame rate. The order of the
 * calls in build matters, both for what covers what and for which element gets the back key first.
 * The helpers place elements and attach the components that drive them, passing a component's
 * method as the click handler where a click is needed. Only centralButton returns its element,
 * because the build panel needs it.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Progression;
using Treadlands.Game.Screens;

namespace Treadlands.Game.Templates;

/// <summary>The game scene's interface. What is added later lies in front.</summary>
public static class GameScreenTemplate
{
    public static void build()
    {
        var screen = new SceneObject("Game Screen").canvas(Theme.SCREEN_ORDER).with(new CanvasTracker()).with(new FpsAlert());
        hazardTint(screen);
        controlCircle(screen);
        questArrow(screen);
        informationPanel(screen);
        // Before the menu button: in build mode the back key leaves build mode, and only then opens the menu.
        BuildPanelTemplate.build(screen, centralButton(screen));
        cornerButtons(screen);
        frameRate(screen);
    }

    /// <summary>
    /// Called last, so the figures lie in front of the other elements. The outline keeps them
    /// readable on any ground.
    /// </summary>
    private static void frameRate(SceneObject screen)
    {
        var label = screen.text("", Theme.NOTE with { color = Theme.TEXT }, "Fps");
        label.outline = Theme.INK;
        label.obj.anchored(Anchor.TOP, (0, 100)).add(new FpsPrinter());
    }

    /// <summary>
    /// The behaviour sits on the tint's own object and is also handed the image that it works on.
    /// </summary>
    private static void hazardTint(SceneObject screen)
    {
        var tint = screen.cover("Hazard Tint", "ui/vignette");
        tint.obj.add(new ScreenTintPanelBehaviour(tint));
    }

    private static void controlCircle(SceneObject screen) => screen.icon("ui/stick-base", 96, name: "Control Circle").obj
        .with(new ControlCircleController())
        .icon("ui/stick-knob", 40, name: "control-inner");

    private static void questArrow(SceneObject screen) =>
        screen.element("Quest Arrow").image("quests/pointer").with(new QuestArrowController());

    private static void informationPanel(SceneObject screen)
    {
        // The controller's own element reaches into the screen's corner, as the area that it publishes does.
        var corner = screen.element("Information").anchored(Anchor.TOP_LEFT).padded(new Insets(Theme.GAP, Theme.GAP, 0, 0));
        // Width is fixed at 164 and height is left open, so the panel takes its height from the
        // rows added below.
        var panel = corner.element("Statistics").sized(164, null).padded(5).column(3).surface(Theme.GLASS)
            .onClick(corner.add(new GameLeftInfoController()).openInfo);
        counters(("ui/res", new ResPrinter()), ("ui/artifact", new ArtifactsPrinter()));
        counters(("ui/tech", new TechPrinter()), ("ui/boss", new BossesCntPrinter()));

        // The level row has a click handler of its own inside the clickable panel. Its controller
        // is attached to the panel, not to the row.
        var level = panel.element("Level").sized(null, 26).padded(new Insets(4, 0, 8, 0)).row(Theme.GAP)
            .with(new Panel { color = Theme.CARD.withAlpha(0.7f), radius = 8 })
            .onClick(panel.add(new LvlBtnController()).onLvlBtnClick);
        level.amount("ui/level").obj.add(new LvlPrinter());
        // The track grows to the width that the level figure leaves over. The filled part starts
        // at width 0, and LvlProgressBar is given both rects, the track to measure against and the
        // part to fill.
        var full = level.element("Bar").sized(null, 7).growing().with(new Panel { color = Theme.WELL, radius = 4 });
        var filled = full.element("Filled").sized(0, 7).anchored(Anchor.LEFT)
            .with(new Panel { color = Theme.ACCENT, radius = 4, shading = 0.25f });
        filled.add(new LvlProgressBar(full.get<UiRect>(), filled.get<UiRect>()));

        // Makes one line with a currency on the left and a trophy on the right.
        void counters((string icon, Counter printer) currency, (string icon, Counter printer) trophy)
        {
            var row = panel.element().padded((4, 1)).row(4);
            // Both the currency's label and the element around it grow, while the trophy's label
            // is fixed at 22. That pushes the trophies to the right edge and keeps them in one
            // column over both lines, however long the currency figures are.
            row.amount(currency.icon).obj.with(currency.printer).growing().parent!.growing();
            row.amount(trophy.icon).obj.with(trophy.printer).sized(22, null);
        }
    }

    /// <summary>
    /// The three buttons can also be reached by keyboard; Map and Menu need a component on the row
    /// to supply their handler, Quest calls a static method.
    /// </summary>
    private static void cornerButtons(SceneObject screen)
    {
        var row = screen.cornerRow();
        row.iconButton("Quest", "ui/quest", OpenQuestDialog.open).pressedByKeys("Q");
        row.iconButton("Map", "ui/map", row.add(new OpenMapScene()).mapPressed).pressedByKeys("M");
        row.iconButton("Menu", "ui/menu", row.add(new OpenMainMenu()).menuPressed).pressedByBack();
    }

    /// <summary>
    /// Returns the outer element, which carries the controller, and not the clickable button inside
    /// it.
    /// </summary>
    private static SceneObject centralButton(SceneObject screen)
    {
        var place = screen.element("Central Button").sized(68, 68).anchored(Anchor.BOTTOM, (0, 64))
            .with(new CentralDialogController());
        // The string lists single keys: a space and E.
        var button = place.element("dialog-btn").filling()
            .onClick(place.add(new CentralDialogClickListener()).onCentralDialogClicked).pressedByKeys(" E");
        button.element("Halo").filling().anchored(Anchor.CENTRE, -34).image("ui/glow", Theme.ACCENT)
            .with(new AlphaCyclicAnim { alphaStart = 0.5f, alphaVectorAndSpeed = 1.2f });
        // Added after the halo, so the glow shows only around it. The radius of 34 is half of the
        // 68 units of the button, which makes a full circle.
        button.element("Face").filling().with(new Panel
        {
            color = Theme.PRIMARY, radius = 34, shading = 0.3f, borderColor = Theme.TEXT, borderWidth = 3, shadow = 4,
        });
        // The icon is a child of the outer element, next to the button and after it, so it lies in
        // front of the face.
        place.icon("ui/talk", 38, name: "dialog-icon");
        return place;
    }
}
