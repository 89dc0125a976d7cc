/*
 * Builds the main menu over a shaded background: a centred column with logo, buttons and tank
 * preview, and a round of two extra buttons in the top corners. The components added here supply
 * the click handlers, and MenuPanelController sits on the column. The preview's images and labels
 * are created empty and handed to MenuTankPreviewController, which also gets the sprites to choose
 * from.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;
using Treadlands.Game.Progression;
using Treadlands.Game.Screens;

namespace Treadlands.Game.Templates;

/// <summary>The menu's interface: the logo, the buttons and the tank preview, over the drifting world.</summary>
public static class MenuScreenTemplate
{
    /// <summary>
    /// Shared by the button panel and the tank preview, so that their edges line up in the column.
    /// </summary>
    private const float BUTTONS_WIDTH = 264;

    public static void build()
    {
        var screen = new SceneObject("Menu Screen").canvas(Theme.SCREEN_ORDER).with(new CanvasTracker());
        screen.cover("Shade", "ui/vignette", Theme.INK.withAlpha(0.7f));

        var menu = screen.element("Menu").sized(360, 690).anchored(Anchor.CENTRE, 16).column(14).with(new MenuPanelController());
        // The logo takes whatever height the buttons and the preview leave of the column's 690
        // units.
        menu.element("Logo").growing().image("ui/logo");
        buttons(menu.element("Buttons").sized(BUTTONS_WIDTH, null).padded(12).column(Theme.GAP).surface(Theme.GLASS, radius: 20));
        tankPreview(menu);

        var store = screen.add(new StoreBtnController());
        screen.iconButton("Store", "ui/store", store.onStoreBtnClick).anchored(Anchor.TOP_RIGHT, Theme.GAP);
        // Created before its button, because the button needs the handler; it is then attached to
        // that same button.
        var debug = new DebugPanelInvoker();
        screen.iconButton("Developer", "ui/debug", debug.openDebugPanel).anchored(Anchor.TOP_LEFT, Theme.GAP).with(debug);
    }

    /// <summary>
    /// Play is built by itself, taller and with larger text; the other three go through entry. Exit
    /// alone answers to the back key.
    /// </summary>
    private static void buttons(SceneObject panel)
    {
        var start = panel.add(new StartGameScene());
        var play = panel.button(TextKey.MenuStart, start.playPressed, Theme.PRIMARY, "ui/play", "Play").sized(null, 58);
        play.label().fontSize = 24;
        entry(TextKey.MenuSettings, panel.add(new SettingsClickListener()).onSettingsClicked, "ui/settings", "Settings");
        entry(TextKey.MenuAbout, panel.add(new AboutClickListener()).onAboutClicked, "ui/info", "About");
        entry(TextKey.MenuExit, panel.add(new ExitButtonListener()).onExitClick, "ui/exit", "Exit").pressedByBack();

        SceneObject entry(TextKey key, Action onClick, string icon, string name)
        {
            var button = panel.button(key, onClick, name: name).sized(null, 42);
            // The icon floats 14 units from the left edge and takes no room in the button's
            // layout, so the captions stay centred whatever their length.
            button.icon(icon, 22, Theme.MUTED).obj.floating().anchored(Anchor.LEFT, (14, 0));
            return button;
        }
    }

    private static void tankPreview(SceneObject menu)
    {
        // All hull and turret sprites are looked up once, when the menu is built. ToDictionary
        // throws on a repeated key, so hull types and turret ids must each be unique. The
        // controller is attached to the menu, not to the panel that it is handed below.
        var preview = menu.add(new MenuTankPreviewController
        {
            hulls = PlayerTemplates.hullTypes.ToDictionary(type => type, type => Resources.sprite(PlayerTemplates.hullArt(type))),
            turrets = PlayerTemplates.turretIds.ToDictionary(id => id, id => Resources.sprite(PlayerTemplates.turretArt(id))),
        });
        var panel = menu.element("Tank Preview").sized(BUTTONS_WIDTH, null).padded(12).row(14).surface(Theme.GLASS, radius: 20);
        preview.tankPreviewPanel = panel;

        // The quarter turn is set on the well, so hull and turret share it and stay aligned.
        var well = panel.element("Tank").sized(104, 104).surface(Theme.PICTURE_GROUND, shading: 0.3f).at(0, 0, angle: 90);
        well.icon("ui/glow", 104, Theme.ACCENT.withAlpha(0.5f));
        // The hull comes before the turret, so that the turret lies on top.
        preview.bottom = well.element("Hull").add(new Image { unitsPerPoint = 1.5f });
        preview.top = well.element("Turret").add(new Image { unitsPerPoint = 1.5f });

        var facts = panel.element("Facts").growing().column(7);
        preview.text = facts.text("", Theme.STRONG.left with { color = Theme.ACCENT, size = 19 });
        preview.artifactsText = facts.amount("ui/artifact", side: 26);
        preview.bossesText = facts.amount("ui/boss", side: 26);
    }
}
