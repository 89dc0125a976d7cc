/*
 * Builds the menu's four dialogs and registers each under its prefab path. Every builder adds its
 * controller to the given object first, then makes a frame whose backdrop click goes to that
 * controller, and fills it with buttons that call the same controller. Repeated pieces are local
 * functions: toggle for a settings row, link for a small button in the about dialog, flag for a
 * developer switch.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Screens;

namespace Treadlands.Game.Templates;

/// <summary>The dialogs of the menu: settings, about, exit and the developer's panel.</summary>
public static class MenuDialogTemplates
{
    public static void define()
    {
        Template.define("prefabs/Canvas Settings", settings);
        Template.define("prefabs/Canvas About", about);
        Template.define("prefabs/Canvas Confirm Exit", confirmExit);
        Template.define("prefabs/Canvas Debug Panel", debugPanel);
    }

    /// <summary>
    /// Each row is driven by a SettingsToggle of its own; the dialog's controller only handles
    /// closing.
    /// </summary>
    private static void settings(SceneObject o)
    {
        var dialog = o.add(new SettingsCloseClickListener());
        var frame = o.dialog(dialog.onBgClick, width: 350);
        frame.heading(TextKey.SettingsTitle, "ui/settings");
        var rows = frame.element("Switches").column(6);
        toggle("Sounds", "ui/sound", new SettingsSoundsListener());
        toggle("Music", "ui/music", new SettingsMusicListener());
        toggle("Damage", "ui/damage", new SettingsDamageListener());
        toggle("Particles", "ui/particles", new SettingsParticlesListener());
        toggle("Tracks", "ui/tracks", new SettingsTracksListener());
        frame.button(TextKey.CommonDone, dialog.onCloseClicked, Theme.PRIMARY, name: "Done").onlyAnswer();

        // One object serves as click handler, component of the row and source for the switch's
        // look, so click and picture can't refer to different settings.
        void toggle(string name, string icon, SettingsToggle setting)
        {
            var row = rows.element(name).sized(null, 48).padded((12, 0)).row(12).surface(Theme.CARD)
                .onClick(setting.onClick).with(setting);
            row.icon(icon, 24, Theme.MUTED);
            // The label starts empty and takes its object name from the setting, so the two must
            // stay in step.
            row.text("", Theme.STRONG.left with { size = 16 }, setting.labelName).obj.growing();
            // Padding of 3 leaves 40 by 20 inside the 46 by 26 track. The knob is 20 wide, so it
            // has 20 units to travel between off and on.
            var track = row.element("Switch").sized(46, 26).padded(3).add(new Panel { radius = 13 });
            var knob = track.obj.element("Knob").sized(20, 20)
                .with(new Panel { color = Theme.TEXT, radius = 10, shading = 0.15f });
            // Added last, since it needs the finished track and knob.
            row.add(new SwitchLook(setting, track, knob.get<UiRect>()));
        }
    }

    /// <summary>
    /// Has two rows of buttons: the privacy pages above, the store and OK below.
    /// </summary>
    private static void about(SceneObject o)
    {
        var dialog = o.add(new AboutOkListener());
        var frame = o.dialog(dialog.onBgClick, width: 440);
        frame.element("Logo").sized(null, 120).image("ui/logo");
        frame.text(TextKey.AboutText, Theme.BODY with { size = 15 });
        var pages = frame.buttonRow();
        link(pages.button(TextKey.AboutPrivacyText, dialog.onPrivacyClick, name: "Privacy"));
        link(pages.button(TextKey.PrivacyAdProvider, dialog.onPrivacyClick2, name: "Personal Data"));
        var buttons = frame.buttonRow();
        link(buttons.button(TextKey.AboutStoreText, dialog.onStoreClick, icon: "ui/store", name: "Support"));
        buttons.button(TextKey.CommonOk, dialog.onOkClick, Theme.PRIMARY, name: "OK").growing().onlyAnswer();

        // Lets the button share its row's width and sets its text to 15, for the longer captions
        // of the links. OK doesn't go through here and keeps its normal text size.
        static void link(SceneObject button) => button.growing().label().fontSize = 15;
    }

    /// <summary>
    /// Back and a click on the backdrop lead away from exiting; only the Confirm button calls
    /// onExitClick.
    /// </summary>
    private static void confirmExit(SceneObject o)
    {
        var dialog = o.add(new ExitConfirmListener());
        var frame = o.dialog(dialog.onBgClick, width: 340);
        frame.icon("ui/exit", 44, Theme.WARNING);
        frame.text(TextKey.ExitTitle, Theme.TITLE).obj.padded(new Insets(0, 0, 0, 6));
        var buttons = frame.buttonRow();
        buttons.button(TextKey.CommonCancel, dialog.onCancel, name: "Cancel").growing().pressedByBack();
        buttons.button(TextKey.ExitConfirm, dialog.onExitClick, Theme.DANGER, name: "Confirm").growing().confirming();
    }

    /// <summary>
    /// Done, the back key and a click on the backdrop all end in panel.done, so there is one way of
    /// closing.
    /// </summary>
    private static void debugPanel(SceneObject o)
    {
        var panel = o.add(new DebugPanelController());
        var frame = o.dialog(panel.done, width: 440);
        frame.heading("Developer", "ui/debug").wallet();
        // The grid takes as many columns as fit with cells at least 180 wide. The hide-circle
        // switch goes to the frame instead, and so gets a line below the grid.
        var switches = frame.element("Switches").grid(leastCellWidth: 180, Theme.GAP);
        flag(switches, panel.switchGhost, "Button Ghost", "Text button ghost");
        flag(switches, panel.switchGod, "Button God", "Text button god");
        flag(switches, panel.switchNoWar, "Button no war", "Text button no war");
        flag(switches, panel.switchFps, "Button Show Fps", "Text button fps");
        flag(switches, panel.switchFpsAlert, "Button Fps Alert", "Text fps alert");
        switches.button("+100", panel.add, icon: "ui/res", name: "Button Add");
        flag(frame, panel.switchHideCircle, "Button hide circle", "Text hide circle");
        frame.button(TextKey.CommonDone, panel.done, Theme.PRIMARY, name: "Done").pressedByBack();

        // The label starts without text and isn't handed to the controller; its object name is all
        // that tells it from the others, so don't rename it lightly. Being static, the function
        // can't capture the panel, hence the handler as a parameter.
        static void flag(SceneObject parent, Action onClick, string name, string labelName) =>
            parent.blankButton(onClick, name: name).text("", Theme.STRONG, labelName);
    }
}
